/*
 * Watches the notices that slide over the room: the boards queued by the information manager and
 * the strip shown when a facility is built. Tests enter notices, then step the game frame by frame
 * and compare order, timing, sounds and the boxes on screen, so that a clash lasting a single
 * frame is caught. Most switch off the customer manager first, since arriving customers could
 * bring boards of their own.
 */
namespace Rukomo.Game.Tests;

public sealed class NoticeTests
{
    static infomationManager Notices => scriptManager.infomationManagerScript;

    [Fact]
    public void Boards_come_one_at_a_time_by_priority_and_passers_by_get_none()
    {
        using var diner = OpenWithNoArrivals();
        // Entered in nearly the reverse of the order in which they must appear. Customer 1 is a
        // passer-by, so six entries give only five boards.
        Notices.EntryMissionClearInfo("Done");
        Notices.EntryNewCutomerInfo(1);
        Notices.EntryNewCutomerInfo(3);
        Notices.EntryAddFoodInfo(1);
        Notices.EntryLevelUpInfo(1);
        Notices.EntryLevelUpInfo(1);

        List<(SceneObject Board, double Second)> seen = [];
        for (var frame = 1; frame < 10 / Diner.FrameSeconds; frame++)
        {
            diner.Step();
            // Boards are told apart by object and not by name, so the two for levels count
            // separately. The time is rounded to the nearest half second: 1.1 s doubles to 2.2,
            // rounds to 2 and gives 1.
            if (Stage.Require("Canvas").AllBelow<infoBoardMove>().LastOrDefault()?.Object is { } board && seen.All(one => one.Board != board))
                seen.Add((board, Math.Round(frame * Diner.FrameSeconds * 2) / 2));
        }

        Assert.Equal(
            [("levelUpInfo", 1), ("levelUpInfo", 3.5), ("addFoodInfo", 4.5), ("NewCustomerInfo", 5.5), ("missionClearInfo", 6.5)],
            seen.Select(one => (one.Board.Name.Replace("(Clone)", ""), one.Second)));
        // The board for a cleared mission shares its sound with the one for a new dish, which is
        // why that sound comes twice.
        Assert.Equal(
            ["JIN_SHOP_LVUP", "JIN_SHOP_LVUP", "JIN_FOOD_NEW", "JIN_TALK_NEW", "JIN_FOOD_NEW"],
            diner.Sounds.Where(sound => sound.StartsWith("JIN")));
    }

    [Fact]
    public void Boards_on_screen_together_cover_neither_each_other_nor_the_stock_and_the_buttons()
    {
        using var diner = Diner.Open(save =>
        {
            // The room is made as crowded as it gets for the counter: with these facilities and a
            // dish in each slot, all slots are on stage, which the count below confirms before
            // their boxes are relied on.
            save.SetBuilt(1, 7);
            save.Stock([.. Enumerable.Range(1, foodStockManager.stockMax).Select(dish => (dish, 5))]);
        });
        scriptManager.customerManagerScript.Enabled = false;
        var stock = Stage.Roots.SelectMany(root => root.AllBelow<foodStock>()).Select(slot => slot.Object).ToList();
        Assert.Equal(foodStockManager.stockMax, stock.Count);
        var menu = Stage.Wired<global_ViewObserver>().menuButton.SelectMany(button => button.Object.Tree());
        // The boxes are measured once before the boards start, which holds as long as the slots
        // and buttons stay where they are.
        Rect[] keepClear = [.. stock.Concat(menu).Append(Stage.Wired<BG_ViewObserver>().dishWashButton.Object).Select(one => one.WorldBox)];

        // Two levels of one dish, then one board of each lower kind: each comes a second after the last, the second level 2.5 s after the first.
        Notices.EntryLevelUpInfo(1);
        Notices.EntryLevelUpInfo(1);
        Notices.EntryAddFoodInfo(2);
        Notices.EntryNewCutomerInfo(3);
        Notices.EntryMissionClearInfo("Done");
        var framesWithTwo = 0;
        for (var frame = 0; frame < 10 / Diner.FrameSeconds; frame++)
        {
            diner.Step();
            // Boards that are fully transparent or outside the display are left out, since they
            // cannot cover anything.
            var cards = Stage.Require("Canvas").AllBelow<infoBoardMove>()
                .Where(board => board.Object.Get<Group>().Alpha > 0)
                .Select(board => board.image.Object.WorldBox)
                .Where(App.Display.WorldBox.Overlaps)
                .ToList();
            foreach (var (index, card) in cards.Index())
            {
                Assert.DoesNotContain(keepClear, card.Overlaps);
                // Comparing only with the later cards tests each pair once and keeps a card from
                // being compared with itself.
                Assert.DoesNotContain(cards.Skip(index + 1), card.Overlaps);
            }
            framesWithTwo += cards.Count > 1 ? 1 : 0;
        }
        // Without a frame that showed two cards the pair check would have passed without testing
        // anything.
        Assert.True(framesWithTwo > 0);
    }

    [Fact]
    public void Boards_that_follow_a_building_keep_clear_of_the_strip_that_says_so()
    {
        using var diner = OpenWithNoArrivals();
        scriptManager.buildManagerScript.Build(1, isRevival: false);
        var strip = Canvases.OverRoom.AllBelow<buildInfomation>().Single();
        Notices.EntryLevelUpInfo(1);
        Notices.EntryAddFoodInfo(2);

        var framesWithTwo = 0;
        for (var frame = 0; frame < 5 / Diner.FrameSeconds; frame++)
        {
            diner.Step();
            var cards = Stage.Require("Canvas").AllBelow<infoBoardMove>().Where(board => board.IsShown).Select(board => board.image.Object.WorldBox).ToList();
            // A strip that still waits for its turn, or has gone, takes up no room and may share
            // its box with a card.
            if (strip.Object.IsAlive && !strip.IsWaiting)
                Assert.DoesNotContain(cards, strip.Box.Overlaps);
            framesWithTwo += cards.Count > 1 ? 1 : 0;
        }
        Assert.True(framesWithTwo > 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_strip_for_a_building_among_boards_never_shares_a_text_with_a_card_and_shows_its_full_time(int seed)
    {
        using var diner = OpenWithNoArrivals();
        // The seed makes a failing mix of boards and buildings repeatable.
        var dice = new Random(seed);
        Action[] boards =
        [
            () => Notices.EntryLevelUpInfo(1),
            () => Notices.EntryAddFoodInfo(2),
            () => Notices.EntryNewCutomerInfo(3),
            () => Notices.EntryMissionClearInfo("Done"),
        ];
        // Each facility is taken from the queue once, because building it a second time would
        // bring no strip.
        var facilities = new Queue<int>(scriptManager.buildManagerScript.buildInfo.Select(facility => facility.id));
        HashSet<buildInfomation> strips = [];
        Dictionary<buildInfomation, int> framesShown = [];

        // Boards about every 1.2 s and a building about every 2 s, for as long as there is something to build; then all settle.
        for (var frame = 0; facilities.Count > 0 || strips.Any(strip => strip.Object.IsAlive); frame++)
        {
            if (facilities.Count > 0 && dice.NextDouble() < Diner.FrameSeconds / 1.2)
                boards[dice.Next(boards.Length)]();
            if (facilities.Count > 0 && dice.NextDouble() < Diner.FrameSeconds / 2)
                scriptManager.buildManagerScript.Build(facilities.Dequeue(), isRevival: false);
            diner.Step();
            // Stops the test after two simulated minutes if a strip never leaves, as the loop
            // would otherwise run forever.
            Assert.True(frame < 120 / Diner.FrameSeconds);

            // Only the boxes of visible, non-empty texts are collected for each card, so card
            // edges may touch here while their words may not.
            var cards = Stage.Require("Canvas").AllBelow<infoBoardMove>().Where(board => board.IsShown)
                .Select(board => board.Object.AllBelow<Label>().Where(label => label.Object.IsActive && label.Text != "").Select(label => label.Object.WorldBox).ToList())
                .ToList();
            // The set keeps strips that have since gone, so that the final count can be compared
            // with the number of facilities.
            strips.UnionWith(Canvases.OverRoom.AllBelow<buildInfomation>());
            var stripTexts = strips.Where(strip => strip.Object.IsAlive && strip.infoText.Object.IsActive).ToList();
            stripTexts.ForEach(strip => framesShown[strip] = framesShown.GetValueOrDefault(strip) + 1);
            foreach (var (index, card) in cards.Index())
            {
                Assert.DoesNotContain(stripTexts, strip => card.Exists(strip.infoText.Object.WorldBox.Overlaps));
                Assert.DoesNotContain(cards.Skip(index + 1), other => card.Exists(text => other.Exists(text.Overlaps)));
            }
        }
        Assert.Equal(scriptManager.buildManagerScript.buildInfo.Count, strips.Count);
        // Frames are sampled, so a strip shown for its full five seconds may be counted one frame
        // short.
        Assert.All(strips, strip => Assert.True(framesShown.GetValueOrDefault(strip) * Diner.FrameSeconds >= 5 - Diner.FrameSeconds));
    }

    [Fact]
    public void A_strip_built_in_the_frame_that_a_board_takes_its_row_waits_for_that_board()
    {
        using var diner = OpenWithNoArrivals();
        Notices.AddLevelUpInfo(1);
        diner.Wait(0.5);
        // Strip and board are created with no step between them, so neither has had a frame in
        // which to notice the other.
        scriptManager.buildManagerScript.Build(1, isRevival: false);
        Notices.AddFoodInfo(2);
        var strip = Canvases.OverRoom.AllBelow<buildInfomation>().Single();
        diner.Step();

        // The wait also ends if the strip dies unseen. The next check tells the two apart, and the
        // last one shows that the board had left the row by then.
        diner.WaitUntil(() => !strip.Object.IsAlive || strip.infoText.Object.IsActive, 5);
        Assert.True(strip.Object.IsAlive);
        Assert.False(Stage.Require("addFoodInfo(Clone)").Get<infoBoardMove>().IsShown);
    }

    [Fact]
    public void A_board_waits_for_the_window_to_close_and_says_when_its_dish_is_still_locked()
    {
        using var diner = Diner.Open();
        diner.OpenMissions();
        Notices.EntryAddFoodInfo(7);
        diner.Wait(3);
        diner.PressBack();
        // The three seconds behind the window do not count: 0.7 s after closing the board is still
        // missing, and it has to come within the next half second.
        diner.Wait(0.7);
        Assert.False(Stage.Has("addFoodInfo(Clone)"));

        Assert.Equal(Texts.Get("STR_WAIT_FOOD"), diner.WaitFor("addFoodInfo(Clone)/card/recipetext", 0.5).Get<Label>().Text);
    }

    [Fact]
    public void No_notice_catches_a_tap_or_stays_long()
    {
        using var diner = OpenWithNoArrivals();
        var canvas = Stage.Require("Canvas");
        var before = canvas.Children.ToList();
        // Opens the events before an event notice is asked for. The seven calls that follow match
        // the seven notices counted below.
        eventParam3Manager.instance.AllOpen();
        // These calls bypass the queue used by the Entry methods, which would bring the boards
        // seconds apart and never show all of them at once.
        Notices.AddLevelUpInfo(1);
        Notices.AddFoodInfo(1);
        Notices.AddEventInfo(3);
        Notices.NewCustomerInfo(3);
        Notices.MissionClearInfo("Done");
        Notices.CreateNoMoneyInfo();
        Notices.CreateErrorInfo("Oh dear");
        diner.Wait(1.5);

        var shown = canvas.Children.Except(before).ToList();
        Assert.Equal(7, shown.Count);
        // A tap at the middle of a notice must hit neither the notice nor anything below it in the
        // tree.
        Assert.All(shown, notice => Assert.Empty(Input.ObjectsAt(notice.WorldPosition.AsVector2()).Intersect(notice.Tree())));
        diner.Wait(2);
        Assert.DoesNotContain(shown, notice => notice.IsAlive);
    }

    /// <summary>
    /// The caller owns the returned diner and has to dispose it.
    /// </summary>
    static Diner OpenWithNoArrivals()
    {
        var diner = Diner.Open();
        scriptManager.customerManagerScript.Enabled = false;
        return diner;
    }
}
