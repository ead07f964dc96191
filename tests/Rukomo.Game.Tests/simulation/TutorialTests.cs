namespace Rukomo.Game.Tests;

public sealed class TutorialTests
{
    static tutorialManager Tutorial => scriptManager.tutorialManagerScript;

    static Diner NewGame(int seed = 1)
    {
        var diner = Diner.Launch(new() { Seed = seed });
        diner.EnterFromTitle();
        return diner;
    }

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
            Assert.False(scriptManager.effectManagerScript.tutorialEffect?.WorldBox.Overlaps(subject) ?? TutorialStep.AsksForTap(step));
        });

        Assert.Equal(14, texts.Count);
        diner.Restart();
        Assert.False(Gates.IsTutorialRunning);
        Assert.Equal(money + 20, scriptManager.gameManagerScript.money);
    }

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
            Assert.True(taps < 5000, $"Stuck at step {Tutorial.state}.");
            if (Gates.IsMenuOpen)
                diner.PressBack();
            diner.Tap(new Vector2(finger.Between(-320, 320), finger.Between(-568, 568)));
        }
        Assert.False(Gates.IsMenuOpen || Gates.IsWindowOpen || Gates.IsPopupOpen);
        Assert.Equal(20, scriptManager.gameManagerScript.totalMoney);
    }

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
        EndTime.Save();

        diner.Background(TimeSpan.FromHours(1));

        Assert.Empty(customerManager.InShop);
    }
}
