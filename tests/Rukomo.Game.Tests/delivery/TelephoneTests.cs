/*
 * Checks when the telephone rings, stops and stays silent. The tests watch for the balloon on the
 * stage and for the sounds played, and SecondsUntil measures the gaps on the diner's own clock of
 * time played. Answering, a fever and the ending are each tried against a call.
 */
using static Rukomo.Playtest.Deliveries;

namespace Rukomo.Game.Tests;

public sealed class TelephoneTests
{
    [Fact]
    public void An_unanswered_call_rings_for_twenty_seconds_and_comes_again_three_minutes_later()
    {
        using var diner = Diner.Open(OnlyOrder(1));
        // Allows half a second on either side of a first call between 30 and 90 seconds after
        // opening.
        Assert.InRange(SecondsUntil(diner, () => Stage.Has(Balloon)), 29.5, 90.5);
        Assert.True(Stage.Has("CallInfomation"));

        Assert.Equal(20, SecondsUntil(diner, () => !Stage.Has(Balloon)), 0.2);
        Assert.Contains("DEMAE_CALL_STOP", diner.Sounds);
        Assert.Equal(180, SecondsUntil(diner, () => Stage.Has(Balloon)), 0.2);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void It_is_silent_without_an_open_order_and_during_a_fever(bool hasOrder, bool isFever)
    {
        using var diner = Diner.Open(hasOrder ? OnlyOrder(1) : null);
        if (isFever)
            scriptManager.gameManagerScript.GotoFeverMode();

        // Asks for a call outright, so the silence cannot be put down to one merely not being due
        // yet.
        DemaeManager.instance.ForceOrder();
        diner.Wait(1);

        Assert.False(Stage.Has(Balloon));
    }

    [Fact]
    public void Answering_at_once_takes_the_half_faded_notice_away()
    {
        using var diner = Diner.Open(OnlyOrder(1));

        diner.AnswerTelephone();

        Assert.True(Stage.Has(OrderScreen));
        Assert.False(Stage.Has("CallInfomation") || Stage.Has(Balloon));
    }

    [Fact]
    public void A_call_does_not_ring_on_through_the_ending_and_is_still_there_afterwards()
    {
        using var diner = Diner.Open(OnlyOrder(1));
        diner.RingTelephone();

        EndingManager.instance.ActiveEndingObj(true);
        diner.Wait(30);
        // Exactly one ring may be heard, although the ending has run for thirty seconds.
        Assert.Single(diner.Sounds, "TELEPHONE_CALL");

        EndingManager.instance.TapCloseButton();
        diner.WaitFor(Balloon, 1);
    }

    static double SecondsUntil(Diner diner, Func<bool> condition)
    {
        var start = diner.Played;
        // The limit must stay above the three minutes that the longest measured gap takes.
        diner.WaitUntil(condition, 200);
        return (diner.Played - start).TotalSeconds;
    }
}
