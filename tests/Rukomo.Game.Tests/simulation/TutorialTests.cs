/*
 * Plays the tutorial through and checks its layout, its resistance to stray taps and its start and
 * finish. TutorialWalk does what each step asks and calls back with the step number, at which
 * point a test inspects the live tutorial. NewGame enters from the title with a fixed seed, so a
 * failure can be repeated. Money and the mark "Help" are compared after a restart or relaunch
 * where the save matters.
 */
namespace Rukomo.Game.Tests;

public sealed class TutorialTests
{
    static tutorialManager Tutorial => scriptManager.tutorialManagerScript;

    /// <summary>Where the screen-sized blockers of each step leave the screen free: what the step asks for lies there.</summary>
    static readonly Dictionary<int, Rect> Uncovered = new()
    {
        [TutorialStep.OpenList] = Between((-320, -182), (-568, -209)),
        [TutorialStep.PickDish] = Between((-320, 320), (233, 332)),
        [TutorialStep.Cook] = Between((-320, 320), (-201, -68)),
        [TutorialStep.Serve] = Between((-320, 320), (40, 308)),
        [TutorialStep.TakePayment] = Between((-320, 320), (40, 308)),
        [TutorialStep.TapStock] = Between((-320, 320), (-266, -101)),
        [TutorialStep.CookAgain] = Between((-320, 320), (-201, -68)),
        [TutorialStep.ClearTable] = Between((-160, 320), (-232, 568)),
        [TutorialStep.Wash] = Between((-160, 320), (-232, 568)),
    };

    static Diner NewGame(int seed = 1)
    {
        var diner = Diner.Launch(new() { Seed = seed });
        diner.EnterFromTitle();
        return diner;
    }

    /// <summary>
    /// The balloon must lie wholly on the screen and its words must be neither scaled nor turned.
    /// The farewell has no subject to keep clear of, so it leaves after those checks.
    /// </summary>
    [Fact]
    public void Each_step_shows_its_subject_clear_of_balloon_and_hand_and_the_diner_is_saved_from_then_on()
    {
        using var diner = NewGame();
        var money = scriptManager.gameManagerScript.money;
        HashSet<string> texts = [];
        TutorialWalk.Play(diner, step =>
        {
            if (step < TutorialStep.Welcome || !Tutorial.hukidashi.IsRunning)
                return;
            var (balloon, words) = (Tutorial.hukidashi.Object.WorldBox, Tutorial.hukidashi.Words);
            texts.Add(words.Text);
            Assert.Equal((Vector2.One, 0), (words.Object.WorldScale, words.Object.WorldRotation));
            Assert.True(App.Display.WorldBox.Contains(balloon.Min) && App.Display.WorldBox.Contains(balloon.Max));
            if (step == TutorialStep.Farewell)
                return;
            var subject = Tutorial.Subject!.WorldBox;
            Assert.False(balloon.Overlaps(subject), $"The balloon covers the subject of step {step}.");
            // A hand that is present must not cover the subject. If there is none, the result is
            // whether the step asks for a tap, so a missing hand passes only where no tap is
            // wanted.
            Assert.False(scriptManager.effectManagerScript.tutorialEffect?.WorldBox.Overlaps(subject) ?? TutorialStep.AsksForTap(step));
        });

        // Counting distinct texts guards against steps being skipped by the early return above.
        Assert.Equal(14, texts.Count);
        diner.Restart();
        Assert.False(Gates.IsTutorialRunning);
        // The 20 earned during the tutorial must have reached the save.
        Assert.Equal(money + 20, scriptManager.gameManagerScript.money);
    }

    [Fact]
    public void What_each_step_asks_for_lies_where_the_blockers_leave_the_screen_free()
    {
        using var diner = NewGame();
        HashSet<int> checkedSteps = [];
        TutorialWalk.Play(diner, step =>
        {
            if (!Uncovered.TryGetValue(step, out var free))
                return;
            var subject = Tutorial.Subject!.WorldBox;
            Assert.True(free.Contains(subject.Min) && free.Contains(subject.Max), $"Step {step} asks for {subject}, outside {free}.");
            Assert.False(Tutorial.touchStop.WorldBox.Overlaps(subject) || Tutorial.touchStop2.WorldBox.Overlaps(subject));
            // At these steps the customer is what matters, so there must be exactly one, at the
            // seat that the uncovered area was measured for.
            if (step is TutorialStep.Serve or TutorialStep.TakePayment or TutorialStep.ClearTable)
                Assert.Equal(customerManager.TutorialSeat, Assert.Single(customerManager.InShop).placeIndex);
            checkedSteps.Add(step);
        });
        // Steps without an entry return silently, so this proves that the walk came past all those
        // in the table.
        Assert.Equal(Uncovered.Keys.Order(), checkedSteps.Order());
    }

    /// <summary>
    /// The same seed drives both the game and the finger. Back is pressed only while a menu is
    /// open, since elsewhere it could lead out to the title.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Taps_all_over_the_screen_and_escape_in_windows_only_ever_lead_onwards(int seed)
    {
        using var diner = NewGame(seed);
        var finger = new Dice(seed);
        for (var taps = 0; Gates.IsTutorialRunning; taps++)
        {
            // Turns a tutorial that no longer advances into a failure naming the step, instead of
            // an endless loop.
            Assert.True(taps < 5000, $"Stuck at step {Tutorial.state}.");
            if (Gates.IsMenuOpen)
                diner.PressBack();
            diner.Tap(new Vector2(finger.Between(-320, 320), finger.Between(-568, 568)));
        }
        Assert.False(Gates.IsMenuOpen || Gates.IsWindowOpen || Gates.IsPopupOpen);
        // However the taps fall, the one meal is paid for once.
        Assert.Equal(20, scriptManager.gameManagerScript.totalMoney);
    }

    /// <summary>
    /// After the return the tutorial begins at the prologue, and a single customer sits at its
    /// seat, so none is left over from the broken-off run. An hour away in the middle must not keep
    /// it from being finished.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.Cooking)]
    [InlineData(TutorialStep.Menus)]
    public void Leaving_for_the_title_halfway_starts_it_afresh(int step)
    {
        using var diner = NewGame();
        TutorialWalk.PlayUntil(diner, step);
        diner.PressBack();
        diner.WaitUntil(() => !Scenes.IsLoaded(MainScene.Name));
        diner.EnterFromTitle();

        Assert.Equal(TutorialStep.Prologue, Tutorial.state);
        TutorialWalk.PlayUntil(diner, TutorialStep.OpenList);
        Assert.Equal(customerManager.TutorialSeat, Assert.Single(customerManager.InShop).placeIndex);
        diner.Background(TimeSpan.FromHours(1));
        TutorialWalk.Play(diner);
    }

    /// <summary>
    /// A mark of 7 does not count as finished, so the tutorial runs and leaves 1. Later the mark is
    /// replaced by text that is no number, and the saved diner alone must keep the tutorial from
    /// starting.
    /// </summary>
    [Fact]
    public void Finishing_overwrites_an_odd_mark_and_a_saved_diner_is_never_sent_back_to_the_tutorial()
    {
        using var diner = Diner.Open(save => save.Set("Help", 7));
        TutorialWalk.Play(diner);
        Assert.Equal(1, PlayerPrefs.GetInt("Help"));

        diner.Relaunch();
        PlayerPrefs.SetString("Help", "?");
        diner.EnterFromTitle();
        Assert.False(Gates.IsTutorialRunning);
    }

    [Fact]
    public void Time_away_seats_nobody_while_the_tutorial_runs()
    {
        using var diner = NewGame();
        // Stores a time of leaving, so that there is an hour's absence to account for on return.
        EndTime.Save();

        diner.Background(TimeSpan.FromHours(1));

        Assert.Empty(customerManager.InShop);
    }

    /// <summary>
    /// Turns two ranges into a corner and a size: y from -568 to -209 becomes -568 with a height of
    /// 359. The smaller number must come first, or the size is negative.
    /// </summary>
    static Rect Between((float From, float To) x, (float From, float To) y) => new(x.From, y.From, x.To - x.From, y.To - y.From);
}
