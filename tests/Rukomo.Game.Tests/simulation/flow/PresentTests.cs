/*
 * Checks the presents given for a watched ad and the fever that one of them starts. GetPresentType
 * with isChoice draws a present and returns its text, and GetPresent then grants what was drawn,
 * so the two are called in that order. The remaining tests start a fever directly or from a save
 * and check what it does to the seats, sink, stove, cook and music, and that it ends cleanly.
 */
namespace Rukomo.Game.Tests;

public sealed class PresentTests
{
    static gameManager Game => scriptManager.gameManagerScript;

    [Fact]
    public void The_first_present_is_a_recovery_and_after_it_the_weights_decide()
    {
        using var diner = Diner.Open();
        // With this weight at zero, the recovery drawn next cannot have come from the weights, but
        // only from the rule for the first present.
        Game.adPresentWeight[1] = 0;
        Assert.Equal(Texts.Get("STR_AD_INFO3"), Game.GetPresentType(isChoice: true));
        Game.GetPresent();
        Assert.Equal((27, false), (scriptManager.cookPointManagerScript.lifeNow, Game.isFeverMode));

        Assert.Equal(Texts.Get("STR_AD_INFO2"), Game.GetPresentType(isChoice: true));
        // Takes the place of calling GetPresent: the next step sees the flag, grants the drawn
        // present and clears the flag, so that it is not granted again.
        scriptManager.AdMobMediationControllerScript.hasReward = true;
        diner.Step();
        Assert.True(Game.isFeverMode);
        Assert.False(scriptManager.AdMobMediationControllerScript.hasReward);
    }

    [Fact]
    public void Without_any_weight_the_offer_reads_as_an_error_and_grants_a_recovery()
    {
        using var diner = Diner.Open(save => save.Set("fever", 1));
        Array.Fill(Game.adPresentWeight, 0);

        // Getting the error text, not that of a recovery, shows that the draw went by the weights
        // and found nothing. GetPresent must still give the player something.
        Assert.Equal("エラー", Game.GetPresentType(isChoice: true));
        Game.GetPresent();

        Assert.Equal((27, false), (scriptManager.cookPointManagerScript.lifeNow, Game.isFeverMode));
    }

    [Fact]
    public void A_fever_fills_the_room_resumes_after_a_restart_and_leaves_nothing_behind()
    {
        using var diner = Diner.Open();
        Game.GotoFeverMode();
        diner.Wait(9);
        Assert.Equal(0, scriptManager.customerManagerScript.GetEmptyPlace());
        Assert.True(Stage.Has("confetti(Clone)") && Stage.Has("feverEffect"));

        // The minute away does not use up the fever. It has run 9 + 5.5 = 14.5 seconds of play at
        // the next check and is still on; one second later, at 15.5, it is over.
        diner.Restart(TimeSpan.FromMinutes(1));
        diner.Wait(5.5);
        Assert.True(Game.isFeverMode);
        Assert.Equal("FEVER", Music());

        diner.Wait(1);
        Assert.False(Game.isFeverMode || Stage.Has("SECTION_fever") || Stage.Has("feverEffect"));
        Assert.Equal("MAIN", Music());
        // The confetti may outlast the fever for a moment, so it is waited for separately.
        diner.WaitUntil(() => !Stage.Has("confetti(Clone)"), atMostSeconds: 5);

        // The list of sounds holds effects too, so this takes the last entry that names a BGM.
        string Music() => diner.Sounds.Last(Enum.GetNames<SoundManager.BGM>().Contains);
    }

    [Fact]
    public void A_fever_clears_the_sink_and_hurries_the_stove()
    {
        using var diner = Diner.Open(save => save.FillSink(2));
        scriptManager.foodStockManagerScript.Stack(1, isDoubleXP: false);
        diner.WaitFor("foodTimer");
        // Makes sure that the sink is full and the stove busy before the fever; otherwise the
        // checks after it would prove nothing.
        Assert.Equal(2, DishManager.instance.nowDish);

        Game.GotoFeverMode();
        diner.Wait(1.2);
        Assert.Equal(0, DishManager.instance.nowDish);
        Assert.False(Stage.Has("foodTimer"));
    }

    [Fact]
    public void A_fever_calls_the_cook_away_from_the_sink()
    {
        const int StoryThatBringsOrders = 302;
        using var diner = Diner.Open(save =>
        {
            save.FillSink(2);
            save.SetStoriesSeen(StoryThatBringsOrders);
        });
        DemaeManager.instance.RandomOrder();
        DemaeManager.instance.Go();
        diner.Tap("washButton");
        diner.WaitUntil(() => Game.bachanScript.state == bachan.STATE.WASH);

        Game.GotoFeverMode();
        diner.Wait(1);

        // Washing shows in three places: the sink's flag, the cook's state and the gauge. Stopping
        // it has to clear all three, or the sink and the cook would disagree.
        Assert.False(DishManager.instance.nowWashing || Game.bachanScript.state == bachan.STATE.WASH || Stage.Has("washGauge"));
    }

    [Fact]
    public void An_oversized_saved_time_is_scaled_down()
    {
        using var diner = Diner.Open(save =>
        {
            save.Set("isFeverMode", "True");
            save.Set("feverSliderValue", 750_000f);
        });
        // 750,000 comes down by a factor of 100,000 to 7.5. The range leaves a little room below
        // for time that passes while the diner opens.
        Assert.InRange(Stage.Wired<fever>().count, 7.3f, 7.5f);
    }
}
