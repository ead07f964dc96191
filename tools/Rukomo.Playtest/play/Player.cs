namespace Rukomo.Playtest;

/// <summary>
/// Plays the game as a person does: pauses, looks at the screen and makes one move with the pointer.
/// It remembers no errand, so it can take over at any moment, whatever is open.
/// </summary>
public sealed class Player
{
    readonly Diner diner;
    readonly Habits habits;
    readonly Dice dice;
    readonly Watchdog watchdog;

    /// <summary>What lies on top on the screen comes first, then what is most urgent.</summary>
    readonly IConcern[] concerns;

    public Player(Diner diner, Habits? habits = null)
    {
        this.diner = diner;
        this.habits = habits ?? Habits.Attentive;
        dice = new(diner.Options.Seed);
        Journal = new(diner);
        watchdog = new(diner, Journal);
        IErrand[] errands = [new Collecting(), new Furnishing(), new ReelChanging(), new Cooking()];
        concerns =
        [
            new Arriving(), new Listening(), new Delivering(dice), new FinishingErrands(errands),
            new Presents(diner, this.habits), new Serving(), .. errands.Select(errand => new StartingErrand(errand)),
        ];
    }

    public Journal Journal { get; }

    /// <summary>Called after each move; it may do anything to the game, restarts included.</summary>
    public Action? BetweenMoves { get; set; }

    /// <summary>Throws a <see cref="PlaytestException"/> when the game stops getting anywhere.</summary>
    public void PlayUntil(Goal goal)
    {
        while (!Progress.HasReached(goal))
        {
            MakeMove();
            watchdog.Check();
        }
        Journal.Update();
    }

    public void PlayFor(TimeSpan time)
    {
        for (var end = diner.Played + time; diner.Played < end;)
            MakeMove();
    }

    void MakeMove()
    {
        diner.Wait(dice.Between(habits.QuickestReaction, habits.SlowestReaction));
        concerns.Select(concern => concern.Look()).FirstOrDefault(move => move is not null)?.Make(diner);
        Journal.UpdateNowAndThen();
        BetweenMoves?.Invoke();
    }
}
