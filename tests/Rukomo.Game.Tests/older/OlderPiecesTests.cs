/*
 * Covers the smaller older pieces, each opened from the workshop or wired up by hand: options,
 * present icon, sharing, ending, consent sample, event tables and message window. Calls that would
 * leave the game end in recorders standing behind the platform, so the tests can count shares,
 * list opened pages and decide what the permission request answers. Most of the rest is timing,
 * where a wait just before or after a limit shows on which side the code acts.
 */
namespace Rukomo.Game.Tests;

public sealed class OlderPiecesTests
{
    /// <summary>
    /// Reads the recorder afresh at each use, so the count is a running total within one test.
    /// </summary>
    static int Shares => ((SharingRecorder)App.Platform.Sharing).Shared.Count;

    [Fact]
    public void The_older_options_open_the_small_print_and_the_help()
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        diner.OpenFromWorkshop("Older options");
        foreach (var button in new[] { "terms", "privacy", "commerceLaw", "help" })
            diner.Tap("Canvas-olderOptions/DocumentRoot/BUTTON_" + button);
        diner.Wait(1);

        string[] pages = [Texts.Get(Links.Terms), Texts.Get(Links.Privacy), Texts.Get(Links.CommerceLaw)];
        // The pages must come in the order of the taps. The help is the fourth tap but adds no
        // page, as it opens inside the game.
        Assert.Equal(pages, ((BrowserRecorder)App.Platform.Browser).Opened);
        Assert.NotNull(Input.ObjectsAt(Vector2.Zero).First().Above<HelpManager>());
    }

    [Fact]
    public void The_present_icon_slides_in_offers_a_present_and_returns_five_minutes_later()
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        diner.OpenFromWorkshop("Older present icon (on or off)");
        var icon = Stage.Wired<AdIcon>();
        diner.Wait(1.2);
        Assert.Equal(248.5f, icon.Object.X);

        // With the stamina emptied first, reaching the maximum can only come from the present.
        scriptManager.cookPointManagerScript.lifeNow = 0;
        diner.Tap(icon.Object);
        diner.Step();
        diner.Tap(Gates.PresentWindow + "/DocumentRoot/BUTTON_yes");
        diner.Step();
        Assert.Equal(scriptManager.cookPointManagerScript.Maximum, scriptManager.cookPointManagerScript.lifeNow);

        // Stops about two seconds short of five minutes, when the icon must still be out of reach.
        // The next wait allows three more, so the return has to fall close to 300 seconds.
        diner.Wait(298);
        Assert.Null(Diner.Reach(icon.Object));
        diner.WaitUntil(() => icon.isAdShow, atMostSeconds: 3);
    }

    [Fact]
    public void The_camera_icon_shares_only_with_the_permission_and_its_window_closes_after_a_post()
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        diner.OpenFromWorkshop("Older share window");
        diner.Tap("BUTTON_LINE");
        diner.Wait(0.3);
        Assert.Equal((1, false), (Shares, Stage.Has(Gates.ShareWindow)));

        var permissions = (PermissionRecorder)App.Platform.Permissions;
        // With the permission refused the tap must add nothing, so the total stays at 1.
        permissions.Grants = false;
        diner.Tap(OlderIconsLayout.CameraIcon);
        diner.Wait(0.3);
        Assert.Equal(1, Shares);

        // This time the player says yes when the device asks.
        diner.Tap(OlderIconsLayout.CameraIcon);
        // Granted only after the tap, so the share succeeds only if the answer is read later than
        // the tap itself.
        permissions.Grants = true;
        diner.Wait(0.3);
        Assert.Equal(2, Shares);

        diner.Tap(OlderIconsLayout.CameraIcon);
        // There is no wait here: once the permission is held, the share happens within the tap.
        Assert.Equal(3, Shares);
    }

    [Fact]
    public void The_older_ending_takes_a_tap_only_once_it_is_shown_and_goes_with_the_review_prompt()
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        diner.OpenFromWorkshop("Older ending");
        var ending = Stage.Wired<EndingMove>();
        diner.Wait(4);
        diner.Tap(Vector2.Zero);
        diner.Wait(3);
        // Had the tap at four seconds counted, the ending would have moved on from Shown by now.
        Assert.Equal(EndingMove.State.Shown, ending.state);

        diner.Tap(Vector2.Zero);
        diner.Wait(1.2);
        diner.Tap(Gates.ReviewPrompt + "/DocumentRoot/BUTTON_no");
        diner.Wait(0.2);
        // Answering the prompt must take the ending away too and leave both gates closed.
        Assert.False(ending.IsAlive || Gates.IsWindowOpen || Gates.IsMenuOpen);
    }

    [Fact]
    public void The_consent_sample_reports_the_end_of_the_step_and_bears_a_second_try()
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        diner.OpenFromWorkshop("Consent sample");
        var output = Stage.Require("TEXT_output").Get<Label>();

        diner.Tap("BUTTON_ask");
        Assert.Equal("\n広告トラッキングの処理が全て終了しました", output.Text);
        diner.Tap("BUTTON_ask");
        // The second request empties the output and must not throw.
        Assert.Empty(output.Text);
    }

    [Fact]
    public void The_older_events_are_read_from_their_tables_and_their_flags_survive_a_restart()
    {
        const int Boy = 3;
        using var diner = Diner.Open(options: DinerOptions.Development);
        var events = Stage.Wired<eventDataManager>();
        events.Load();
        // Event 2 has no lines, and asking for one gives the word null as text, not a null
        // reference.
        Assert.Equal(("運転士の条件", "トキ", "null"), (events.GetTitle(Boy, 1), events.GetTalker(Boy, 1, 1), events.GetMessage(Boy, 2, 0)));
        // The last event is an index, so 1 means two usable events, and -1 stands for a character
        // with none.
        Assert.Equal((1, -1), (events.GetLastEvent(Boy), events.GetLastEvent(0)));

        // The third event has no lines, so its flags count for nothing.
        events.eventOpen[Boy].isOpen.AsSpan(1, 2).Fill(true);
        events.eventOpen[Boy].isNew.AsSpan(1, 2).Fill(true);
        events.Save();
        diner.Restart();
        // Looked up and loaded again, so that the checks read the saved flags and not the arrays
        // filled above.
        events = Stage.Wired<eventDataManager>();
        events.Load();
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(one => events.isEventOpen(Boy, one)));
        Assert.Equal(1, events.GetIsNewId(Boy));

        events.deleteNew(Boy, 1);
        // Clearing event 1 is enough, although the flag of event 2 was set as well.
        Assert.False(events.isThereNew());
    }

    [Theory]
    [InlineData(false, -214)]
    [InlineData(true, 214)]
    public void An_older_message_window_fits_its_longest_line_so_far_and_keeps_to_its_side(bool mirrored, float x)
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        var text = new Label("");
        var face = new messageFace { text = text, IsMirrored = mirrored };
        Stage.Add(new SceneObject("window") { new Image(), face, new SceneObject("text") { text } });

        face.SetWindow("あいう\nあ");
        // Three characters in the longest of two lines give 92 by 108. Mirroring changes only the
        // sign of X.
        Assert.Equal((new Vector2(92, 108), x), (face.Object.Size, face.Object.X));

        face.SetWindow("あ");
        // One character in one line: the height drops from 108 to 72, but the width stays at 92
        // because the longest length so far, 3, is kept.
        Assert.Equal((3, 1, new Vector2(92, 72)), (face.GetMaxLength(), face.GetLine(), face.Object.Size));
        Assert.Equal((mirrored ? -5 : 5, -37f, new Vector2(69, 72)), (text.Object.X, text.Object.Y, text.Object.Size));
    }
}
