/*
 * Checked after each move of Player.PlayUntil, it keeps two clocks in game time: one since the
 * money last changed, one since the journal last noted a milestone. Whichever runs past its limit
 * throws a PlaytestException with a description of the scene.
 */
namespace Rukomo.Playtest;

/// <summary>Ends a game that has stopped getting anywhere, and says how things stand.</summary>
sealed class Watchdog(Diner diner, Journal journal)
{
    static readonly TimeSpan LongestWithoutTakings = TimeSpan.FromMinutes(20);
    static readonly TimeSpan LongestWithoutNews = TimeSpan.FromHours(4);

    /// <summary>
    /// Null until the first look inside the diner, which therefore counts as a change and restarts
    /// the clock.
    /// </summary>
    int? money;
    TimeSpan lastTakings = diner.Played;

    public void Check()
    {
        // Spending counts as much as earning. Outside the diner the clock runs on, so a game that
        // never gets past the title is caught too.
        if (Progress.IsInDiner && scriptManager.gameManagerScript.money != money)
            (money, lastTakings) = (scriptManager.gameManagerScript.money, diner.Played);
        if (diner.Played - lastTakings > LongestWithoutTakings)
            throw new PlaytestException($"Stuck: no money has changed hands for {LongestWithoutTakings}.\n{Situation()}");
        // Catches a diner that still trades but leads nowhere, which the money clock would let
        // pass.
        if (diner.Played - journal.LastNews > LongestWithoutNews)
            throw new PlaytestException($"Stuck: nothing new for {LongestWithoutNews}.\n{Situation()}");
    }

    public static string Situation() => !Progress.IsInDiner ? "The diner is not open." : $"""
        On top: {Input.ObjectsAt(Vector2.Zero).FirstOrDefault()?.Path}
        Menus {MenuStatusManager.instance.menuOpenCount}, windows {gameManager.windowOpen}
        Story {Gates.IsStoryRunning}, presentation {Gates.IsPresentationPlaying}
        Customers: {string.Join(", ", customerManager.InShop.Select(guest => $"{guest.param?.ID} {guest.state}"))}
        Free seats {scriptManager.customerManagerScript.GetEmptyPlace()}
        Sink {DishManager.instance.nowDish}, washing {DishManager.instance.nowWashing}
        Missing: {string.Join("; ", Progress.Milestones().Where(milestone => !milestone.IsHad).Take(12))}
        """;
}
