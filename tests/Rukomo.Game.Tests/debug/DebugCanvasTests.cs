/*
 * Plays the diner with and without development options to check the debug canvas: that it is
 * absent or switches itself off in a default launch, stays clear of what can be tapped, hides on a
 * long press, and that its log, auto-tap beat, workshop rows and test components work. Each test
 * opens its own Diner, drives it by taps, keys and waits, and reads the outcome from the global
 * Stage, Gates and Log. Because that state is global, a test looks things up only after opening
 * its diner.
 */
namespace Rukomo.Game.Tests;

public sealed class DebugCanvasTests
{
    [Fact]
    public void A_release_build_has_nothing_of_it_and_a_canvas_that_strays_in_switches_itself_off()
    {
        using var diner = Diner.Open();
        var parts = Stage.Roots.SelectMany(root => root.AllBelow<Component>());
        Assert.DoesNotContain(parts, part => part is debugMenuCreator or DebugKun or LogViewer or AdIcon or SnsIcon or gotoEnding or baseMenuIcon);

        var canvas = Stage.Add(DebugLayout.Screen());
        // The menu is opened before the first frame, so the asserts after the step also show that
        // an already open cheat panel and command list stay hidden and empty.
        canvas.Below<DebugKun>().MenuOpen();
        diner.Step();
        Assert.False(canvas.IsActive);
        Assert.False(canvas[DebugLayout.CheatPanel].IsShown);
        Assert.Empty(canvas[DebugLayout.CommandList].Below<DebugFunctionListCreator>().debugFunctions);
    }

    [Fact]
    public void The_buttons_cover_nothing_that_can_be_tapped_in_a_full_diner()
    {
        using var diner = Diner.Open(Deliveries.OnlyOrder(1) + (save => save.SetCounter(99, KitchenSetup.RiceBall)), DinerOptions.Development);
        var canvas = Stage.Require(DebugLayout.CanvasName);
        // The areas are measured once, before the guests arrive, and both checks below reuse them.
        // Buttons that are not running are left out, as they cannot get in the way of a tap.
        var buttons = canvas.AllBelow<Button>().Where(button => button.IsRunning).Select(button => button.WorldArea).ToList();
        var guests = diner.FillEverySeat();
        diner.WaitUntil(() => Stage.Has(OrderLayout.BubbleName));
        diner.Wait(5);
        AssertNothingCovered();
        diner.FeedUntilTheyPay(guests);
        // The second check needs a different crowd of tappable things from the first: paying
        // guests, a ringing telephone and story bubbles in place of order bubbles alone.
        diner.RingTelephone();
        eventParam3Manager.instance.AllOpen();
        Stage.Wired<bachan>().CreateStoryFukifashi();
        diner.Wait(1);
        AssertNothingCovered();

        // The cook's box reaches down behind the stove, where she cannot be seen.
        void AssertNothingCovered() => Assert.Empty(
            from area in Stage.Roots.Where(root => root != canvas).SelectMany(root => root.AllBelow<HitArea>())
            where area is { IsRunning: true, Object.Name: not "bachan" } && buttons.Any(button => Overlap(button, area.WorldArea))
            select area.Object.Path);

        // The comparisons are strict, so areas that merely touch do not overlap: one ending at x =
        // 10 and one starting at x = 10 fail the test 10 < 10.
        static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    [Fact]
    public void Only_an_unbroken_press_of_five_real_seconds_hides_the_canvas_and_only_until_the_next_visit()
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        // At this speed the frame clock runs twenty times as fast, so a press timed by it would
        // reach five seconds within the first hold of 4.5 and fail the test.
        diner.Cheat("Timex600");
        Hold(4.5);
        // Two holds make nine seconds together, so the canvas survives only if letting go starts
        // the count afresh.
        Hold(4.5);
        Assert.True(Stage.Has(DebugLayout.CanvasName));

        Hold(5.2);
        Assert.False(Stage.Has(DebugLayout.CanvasName) || Stage.Has(BugReportManager.ObjectName));

        diner.PressBack();
        diner.WaitFor("Canvas-title");
        diner.EnterFromTitle();
        Assert.True(Stage.Has(DebugLayout.CanvasName));
        // Entering again must bring back exactly one reporter, not add another beside one left
        // from the first visit.
        Assert.Single(Stage.Roots, root => root.Name == BugReportManager.ObjectName);

        void Hold(double seconds)
        {
            diner.Press(new(0, -400));
            diner.Wait(seconds);
            diner.Release();
        }
    }

    [Fact]
    public void The_log_colours_by_gravity_skips_empty_messages_and_keeps_only_a_tail()
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        Log.Book.IsOn = true;
        Log.Info("plain");
        Log.Info("");
        Log.Warning("hot");
        diner.ExpectFaults(() => Log.Book.Write(LogType.Assert, "burnt"));
        // The book is closed before the log screen opens, so that nothing logged on the way can
        // join the exact text compared below.
        Log.Book.IsOn = false;
        var shown = diner.OpenLog().Below<LogDisp>().Object.Get<Label>();
        Assert.Equal("plain\n<color=yellow>hot</color>\n<color=red>burnt</color>\n", shown.Text.ReplaceLineEndings("\n"));

        var viewer = Stage.Wired<LogViewer>();
        // Three times as many messages as are kept, each over twice the longest length, so the
        // bound below holds only if both old messages are dropped and long ones cut.
        for (var i = 0; i < 3 * LogViewer.MostMessages; i++)
            viewer.OnLogMessage($"{i} {new string('x', 2 * LogViewer.LongestMessage)}", "", LogType.Log);
        Assert.InRange(viewer.log.Length, 1, LogViewer.MostMessages * (LogViewer.LongestMessage + 3));
        // The highest number written must still be there, which shows that the tail kept is the
        // newest end and not the oldest.
        Assert.Contains($"{(3 * LogViewer.MostMessages) - 1} x", viewer.log);

        diner.Tap("BUTTON_log");
        Assert.False(shown.IsRunning);
    }

    [Theory]
    [InlineData(DebugSettings.AutoTapPerSecond.x8, 4)]
    [InlineData(DebugSettings.AutoTapPerSecond.x16, 2)]
    [InlineData(DebugSettings.AutoTapPerSecond.MAX, 1)]
    public void The_auto_tap_beat_keeps_its_pace_and_at_most_beats_every_frame(DebugSettings.AutoTapPerSecond pace, int framesApart)
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        var settings = DebugSettings.instance;
        settings.autoTapPerSecond = pace;
        // The beat that was already counting at the old pace runs out first.
        diner.Wait(1.1);

        List<int> beats = [];
        for (var frame = 0; frame < 60; frame++)
        {
            diner.Step();
            if (settings.isAutoTapFrame)
                beats.Add(frame);
        }

        // Pairs each beat with the one after it: beats at frames 3, 7 and 11 give gaps 4 and 4,
        // which Distinct reduces to a single 4. An uneven beat leaves several values, and fewer
        // than two beats leave none, so both fail.
        Assert.Equal([framesApart], beats.Zip(beats.Skip(1), (one, next) => next - one).Distinct());
    }

    [Fact]
    public void Every_row_of_the_workshop_opens_and_the_back_key_leaves_it()
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        var labels = diner.OpenWorkshop().AllBelow<debugFunctionViewObserver>().Select(row => row.refDescriptionText.Text).ToList();
        // The rows may hold more than the older screens' openers, but each opener's label has to
        // be among them.
        Assert.Superset(OlderScreens.Openers.Select(opener => opener.Label).ToHashSet(), labels.ToHashSet());

        foreach (var label in labels.Where(label => !label.Contains("icon") && label != "Older ending"))
        {
            diner.OpenFromWorkshop(label);
            diner.Wait(0.5);
            Assert.True(Gates.IsMenuOpen || Gates.IsPopupOpen || Gates.IsWindowOpen, label);
            diner.PressBack();
            diner.Wait(0.5);
            Assert.True(Scenes.IsLoaded(MainScene.Name), label);
        }
    }

    [Fact]
    public void The_test_components_do_what_their_buttons_and_keys_say()
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        List<string> log = [];
        diner.Logged = entry => log.Add(entry.Text);

        diner.OpenFromWorkshop("Balloon sizing test");
        var (balloon, tail) = (Stage.Wired<fukidashiTest>().Object, Stage.Wired<fukidashiTunoTest>().Object);
        var (size, tailY) = (balloon.Size, tail.Y);
        Array.ForEach([Key.Up, Key.Up, Key.Down, Key.Left], diner.PressKey);
        // Two presses up and one down leave one step up, so the balloon is 16 taller and its tail
        // 16 lower in Y; the press to the left takes 16 off the width.
        Assert.Equal((size + new Vector2(-16, 16), tailY - 16), (balloon.Size, tail.Y));
        diner.PressBack();

        diner.OpenFromWorkshop("Test buttons");
        diner.Tap("Canvas-testButtons/DocumentRoot/BUTTON_click");
        diner.Tap("BUTTON_permission");
        diner.Step();
        Assert.Contains("test click!", log);
        Assert.Contains(permissionChecker.WriteStorage, ((PermissionRecorder)App.Platform.Permissions).Requested);

        diner.Tap("BUTTON_episodes");
        Assert.True(Stage.Has("Canvas-episodeSelect"));
        diner.PressBack();

        diner.OpenFromWorkshop("Test buttons");
        diner.Tap("BUTTON_talk");
        Assert.True(Stage.Has("Canvas-story"));
        diner.PressBack();
        diner.Wait(1);
        diner.PressBack();
        Assert.False(Stage.Has("Canvas-story") || Gates.IsStoryRunning || Gates.IsWindowOpen);
    }
}
