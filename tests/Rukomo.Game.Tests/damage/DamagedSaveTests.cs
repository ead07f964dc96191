/*
 * Starts the game from a late save that has been broken, locked or spoilt, or under another clock
 * or culture, and checks that it plays on with the right progress. LateSave supplies the bytes,
 * keys and expected money, a MemoryFolder holds the files, and Diner launches and steers the game.
 * Most tests enter from the title before they look at the managers, which are static and so show
 * the state of the running game. Monkey and Player then play, and a relaunch or restart shows what
 * was really saved.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Rukomo.Game.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Size of the small batch. The save must have at least this many keys, or taking the range
    /// throws.
    /// </summary>
    const int KeysAtOnce = 40;

    /// <summary>
    /// Endings of the button names that PlayOn puts together, as in BUTTON_menu_ryouri.
    /// </summary>
    static readonly string[] Menus = ["ryouri", "character", "facility", "mission", "episode"];

    /// <summary>
    /// Taken from the enum, so a new kind of damage is tested without a change here.
    /// </summary>
    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbled")]
    public void An_unreadable_save_is_kept_aside_and_gives_the_one_before_or_else_a_new_game(string how)
    {
        var dice = new Dice(1);
        // The garbled case replaces about one byte in fifty. The array is filled once, so both
        // passes and the comparison at the end see the same bytes.
        byte[] broken = how switch
        {
            "empty" => [],
            "truncated" => LateSave.Bytes[..(LateSave.Bytes.Length / 2)],
            _ => [.. LateSave.Bytes.Select(one => dice.Below(0, 50) == 0 ? (byte)dice.Below(0, 256) : one)],
        };
        foreach (var hasPrevious in new[] { true, false })
        {
            var folder = new MemoryFolder();
            folder.Write(KeyValueStore.FileName, broken);
            if (hasPrevious)
                folder.Write(KeyValueStore.PreviousName, LateSave.Bytes);
            using var diner = Diner.Launch(new() { DataFolder = folder });

            diner.EnterFromTitle();

            // With a previous copy its money comes back; without one a new game starts at 0.
            Assert.Equal(hasPrevious ? LateSave.Earned : 0, scriptManager.gameManagerScript.totalMoney);
            new Monkey(diner).HandOver();
            // Playing and relaunching gives the game a chance to write a new save, which must
            // leave the broken bytes set aside as they were.
            diner.Relaunch();
            Assert.Equal(broken, folder.Read("save.unreadable-1.json"));
        }
    }

    [Theory]
    [InlineData(KeyValueStore.FileName, false)]
    [InlineData(KeyValueStore.PreviousName, true)]
    public void A_save_that_cannot_be_read_is_named_before_the_title_and_left_as_it_is(string unreadable, bool playsOn)
    {
        using var diner = LaunchWithUnreadable(unreadable, out var folder, out var panel);
        // Read through the inner folder, which is not locked, so the test sees bytes that the game
        // cannot.
        var held = folder.Read(unreadable);

        // The dot does not match a line feed, so the file name must fill a line and the reason
        // must stand on the next.
        Assert.Matches($"\n{unreadable}\n.*no right to read", panel.Below<Label>().Text);
        // A tap in the corner must not dismiss the panel; it waits for its button.
        diner.Tap(Vector2.Zero);
        Assert.True(panel.Exists());
        diner.Tap(panel["IMAGE_panel/BUTTON_ok"]);
        diner.Step();
        // An unreadable current save makes the button ask to quit, with the panel still up. An
        // unreadable previous copy closes the panel and lets the game go on.
        Assert.Equal((!playsOn, playsOn), (diner.World.WantsToQuit, !panel.Exists()));
        if (playsOn)
        {
            diner.EnterFromTitle();
            Assert.Equal(LateSave.Earned, scriptManager.gameManagerScript.totalMoney);
            new Monkey(diner).HandOver();
            diner.Relaunch();
            // The previous copy is still locked after the relaunch, so the panel must come up
            // again.
            diner.WaitFor(UnreadSaveLayout.Name);
        }
        // Quitting comes before the checks on the files, so that anything written on the way out
        // is covered too.
        diner.World.Quit();

        Assert.Equal(held, folder.Read(unreadable));
        Assert.DoesNotContain(folder.List(""), name => name.StartsWith("save.unreadable", StringComparison.Ordinal));
        // The current save may differ from the late save just where the game played on; otherwise
        // it is the locked file and must be unchanged.
        Assert.Equal(playsOn, !folder.Read(KeyValueStore.FileName).SequenceEqual(LateSave.Bytes));
    }

    [Theory]
    [InlineData(KeyValueStore.FileName, false)]
    [InlineData(KeyValueStore.PreviousName, true)]
    public void The_back_key_on_the_panel_of_an_unread_save_answers_it_as_its_button_and_asks_nothing_beneath(string unreadable, bool playsOn)
    {
        using var diner = LaunchWithUnreadable(unreadable, out _, out var panel);

        // Past the logo, where the key would ask whether to quit.
        diner.Wait(4);
        diner.PressBack();
        diner.Step();

        // The last value shows that the key did not also raise the question whether to quit.
        Assert.Equal((!playsOn, playsOn, false), (diner.World.WantsToQuit, !panel.Exists(), Stage.Has(BackKeyLayout.PanelName)));
        if (playsOn)
        {
            // With the panel gone the same key does raise that question, which proves that the
            // first press could have reached it.
            diner.PressBack();
            Assert.True(Stage.Has(BackKeyLayout.PanelName));
        }
    }

    /// <summary>A late save with its previous copy, one of which cannot be read, launched as far as the panel that names it.</summary>
    static Diner LaunchWithUnreadable(string unreadable, out MemoryFolder folder, out SceneObject panel)
    {
        // The caller gets the inner folder, while the game gets it wrapped in a lock on one name.
        folder = LateSave.Folder();
        folder.Write(KeyValueStore.PreviousName, LateSave.Bytes);
        var diner = Diner.Launch(new() { DataFolder = new LockedFolder(folder, unreadable) });
        panel = diner.WaitFor(UnreadSaveLayout.Name);
        return diner;
    }

    [Fact]
    public void A_spoilt_section_costs_its_own_values_and_not_the_progress_since_the_save_before()
    {
        var file = JsonNode.Parse(LateSave.Bytes)!;
        file["floats"] = 5;
        var folder = LateSave.Folder();
        folder.Write(KeyValueStore.FileName, Encoding.UTF8.GetBytes(file.ToJsonString()));
        // The previous copy has no money in it, so falling back to the whole of it could not give
        // the sum expected below.
        folder.Write(KeyValueStore.PreviousName, """{"ints": {"HOUSEAD_INIT": 1}}"""u8.ToArray());
        using var diner = Diner.Launch(new() { DataFolder = folder });

        diner.EnterFromTitle();

        Assert.Equal(LateSave.Earned, scriptManager.gameManagerScript.totalMoney);
        new Monkey(diner).HandOver();
    }

    [Theory]
    [InlineData("ints")]
    [InlineData("strings")]
    public void A_section_spoilt_in_the_save_comes_back_from_the_copy_before_and_stays(string section)
    {
        var file = JsonNode.Parse(LateSave.Bytes)!;
        file[section] = null;
        var folder = LateSave.Folder();
        folder.Write(KeyValueStore.PreviousName, LateSave.Bytes);
        folder.Write(KeyValueStore.FileName, Encoding.UTF8.GetBytes(file.ToJsonString()));
        using var diner = Diner.Launch(new() { DataFolder = folder });

        diner.EnterFromTitle();
        Assert.Equal(LateSave.Earned, scriptManager.gameManagerScript.totalMoney);
        Assert.False(Gates.IsTutorialRunning);
        diner.Relaunch();

        // After the relaunch both files must hold the money, so the repair was written and does
        // not hang on the older copy.
        Assert.All([KeyValueStore.FileName, KeyValueStore.PreviousName], name => Assert.Equal(LateSave.Earned, MoneyIn(name)));
        Assert.Equal(file.ToJsonString(), Encoding.UTF8.GetString(folder.Read("save.unreadable-1.json")));

        // Puts one file alone into a fresh folder under the main name, so that the store has no
        // previous copy to fall back on.
        object? MoneyIn(string name)
        {
            var copy = new MemoryFolder();
            copy.Write(KeyValueStore.FileName, folder.Read(name));
            return new KeyValueStore(copy).Get("totalMoney");
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void Spoilt_values_leave_a_game_that_plays_on(Damage damage)
    {
        // The kind of damage is the seed, so each kind spoils other keys, and the same ones in
        // every run.
        var keys = Shuffled(LateSave.Keys, seed: (int)damage);

        PlayOn(keys[..KeysAtOnce], damage);
        // Both batches are taken from the front of one order, but each call starts from a fresh
        // late save.
        PlayOn(keys[..(keys.Length / 3)], damage);
    }

    /// <summary>Takes minutes, so it runs only with --explicit on.</summary>
    [Theory(Explicit = true)]
    [MemberData(nameof(Damages))]
    public void Every_value_spoilt_alone_with_its_like_or_in_a_crowd_leaves_a_game_that_plays_on(Damage damage)
    {
        // Keys that differ just in digits and signs form one group: isUsedPlace0 to isUsedPlace3
        // all become isUsedPlace.
        var alike = LateSave.Keys.GroupBy(key => string.Concat(key.Where(char.IsLetter))).Select(kind => kind.ToArray());
        // Ten shuffles, each cut into thirds. A count that 3 does not divide leaves a small extra
        // chunk: 100 keys give 33, 33, 33 and 1.
        var atRandom = Enumerable.Range(0, 10).SelectMany(seed => Shuffled(LateSave.Keys, seed).Chunk(LateSave.Keys.Length / 3));

        // Groups of one are dropped because the chunks of one already cover them.
        Assert.All([.. LateSave.Keys.Chunk(1), .. alike.Where(keys => keys.Length > 1), .. atRandom], keys => PlayOn(keys, damage));
    }

    [Fact]
    public void Those_who_came_meanwhile_do_not_sit_on_customers_whose_seats_were_saved_as_free()
    {
        using var diner = LateSave.Launch(store => Array.ForEach([0, 1, 2, 3], seat => store.Set("isUsedPlace" + seat, -7)));
        // Launch sets the clock, so the day must be added after it, and before entering, for
        // guests to have come meanwhile.
        diner.Clock.Now += TimeSpan.FromDays(1);

        diner.EnterFromTitle();

        Assert.Distinct(customerManager.InShop.Select(guest => guest.placeIndex));
    }

    [Theory]
    [InlineData("isEnding")]
    [InlineData("progressDataListStatus4")]
    [InlineData("progressDataListStatus5")]
    [InlineData("talkDataListStatus5_10052")]
    public void One_lost_value_does_not_end_the_episodes(string key)
    {
        using var diner = LateSave.Launch(store => store.Spoil(key, Damage.WrongType));
        var player = new Player(diner);

        // Plays a minute at a time for at most 60 and stops early once the fifth episode is
        // finished and the player is back in the diner. Running out of time shows in the assertion
        // that follows.
        for (var minutes = 0; minutes < 60 && !(Progress.IsInDiner && IsFinished(5)); minutes++)
            player.PlayFor(TimeSpan.FromMinutes(1));

        Assert.True(episodeManager.instance.isEnding && IsFinished(4) && IsFinished(5));

        static bool IsFinished(int episode) => episodeManager.instance.GetStatusFromID(episode) == episodeManager.STATUS.FINISH;
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(-1, true)]
    [InlineData(10, false)]
    [InlineData(10, true)]
    public void A_clock_set_back_or_on_by_years_stops_neither_the_days_nor_the_stamina(int years, bool whileRunning)
    {
        using var diner = LateSave.Launch();
        diner.EnterFromTitle();
        // Taken as a difference of dates, so that leap days count.
        var jump = diner.Clock.Now.AddYears(years) - diner.Clock.Now;

        if (whileRunning)
            diner.Clock.Now += jump;
        else
            diner.Restart(jump);

        new Monkey(diner).HandOver();
        // Read after the jump and some play, so the jump itself cannot pass for the change of day
        // that the next 11 minutes must bring.
        var day = scriptManager.weekManagerScript.nowDay;
        scriptManager.cookPointManagerScript.lifeNow = 0;
        diner.Background(TimeSpan.FromMinutes(11));
        Assert.NotEqual(day, scriptManager.weekManagerScript.nowDay);
        Assert.InRange(scriptManager.cookPointManagerScript.lifeNow, 10, int.MaxValue);
    }

    [Fact]
    public void A_changed_system_language_loses_neither_progress_nor_the_time_away()
    {
        using var diner = LateSave.Launch();
        diner.EnterFromTitle();
        // Thai, Saudi and Persian cultures bring other calendars, Turkish its own casing of i, and
        // the empty name is the invariant culture. One diner goes through them all, so each loads
        // what was saved under the one before.
        foreach (var culture in new[] { "de-DE", "en-US", "th-TH", "ar-SA", "ja-JP", "fa-IR", "tr-TR", "sv-SE", "" })
        {
            // The house is emptied first, so that the three guests counted below are those who
            // came during the 35 minutes away.
            scriptManager.customerManagerScript.DeleteAllCustomer();
            scriptManager.customerManagerScript.DeleteIsDishAll();
            scriptManager.foodStockManagerScript.deleteReserveAll();
            // Collected before the restart, while the old progress is still loaded.
            var had = Progress.Milestones().Where(milestone => milestone.IsHad).ToHashSet();
            diner.Options = diner.Options with { Culture = culture };

            diner.Restart(TimeSpan.FromMinutes(35));

            // The culture is in the pair so that a failure names it.
            Assert.Equal((culture, 3), (culture, customerManager.InShop.Count()));
            Assert.Subset(Progress.Milestones().ToHashSet(), had);
            new Monkey(diner).HandOver();
        }
    }

    static string[] Shuffled(IEnumerable<string> keys, int seed)
    {
        // Works on a copy, because shuffling LateSave.Keys in place would change the order for the
        // other tests.
        var shuffled = keys.ToArray();
        new Random(seed).Shuffle(shuffled);
        return shuffled;
    }

    /// <summary>Loads, serves, looks at every screen of the menu bar, and loads once more what was saved from that.</summary>
    static void PlayOn(string[] spoilt, Damage damage)
    {
        using var diner = LateSave.Launch(store => Array.ForEach(spoilt, key => store.Spoil(key, damage)));
        diner.EnterFromTitle();
        new Monkey(diner).HandOver();
        foreach (var menu in Menus)
        {
            // A button that cannot be reached is passed over, since spoilt values may leave a menu
            // shut.
            if (Diner.Reach(Stage.Require("BUTTON_menu_" + menu)) is { } button)
                diner.Tap(button);
        }
        diner.Restart();
        new Invariants(diner).Check();
    }
}
