namespace Rukomo.Playtest;

/// <summary>Does at random whatever a hand or the desktop can do to the game, and checks the <see cref="Invariants"/> after each deed.</summary>
public sealed class Monkey
{
    const int DeedsRemembered = 40;
    const float LongestAbsenceHours = 30;
    const int TakingsOfARunningDiner = 200;

    static readonly TimeSpan LongestRecovery = TimeSpan.FromMinutes(20);

    readonly Diner diner;
    readonly Dice dice;
    readonly Paws paws;
    readonly Invariants invariants;
    readonly Queue<string> latest = new();

    /// <summary>Each deed as many times as it is likely.</summary>
    readonly Action[] deeds;

    public Monkey(Diner diner)
    {
        this.diner = diner;
        dice = new(diner.Options.Seed);
        paws = new(diner, dice, Remember);
        invariants = new(diner);
        (int Weight, Action Deed)[] table =
        [
            (90, paws.TapControl), (30, paws.TapAnywhere), (16, paws.Hammer), (16, paws.Flurry), (10, paws.Drag), (6, paws.TurnWheel),
            (8, paws.Escape), (3, paws.EscapeWhileTapping), (3, paws.PressArrow), (2, paws.TapWhileLeaving),
            (10, Idle), (8, PlayProperly), (3, LeaveWindow), (1, Relaunch),
        ];
        deeds = [.. table.SelectMany(row => Enumerable.Repeat(row.Deed, row.Weight))];
    }

    public int Deeds { get; private set; }

    public int Relaunches { get; private set; }

    /// <summary>The latest deeds, oldest first, to explain a failure.</summary>
    public IEnumerable<string> Latest => latest;

    public void PlayFor(TimeSpan time)
    {
        for (var end = diner.Played + time; diner.Played < end; Deeds++)
        {
            dice.Pick(deeds)();
            if (diner.World.WantsToQuit)
                Relaunch();
            invariants.Check();
            diner.Wait(dice.Flip() ? 0 : dice.Between(0, 0.8f));
        }
    }

    /// <summary>Hands the game, as it stands, to a <see cref="Player"/>, who must get the diner to earn again.</summary>
    public void HandOver()
    {
        Remember("hand over");
        var player = new Player(diner) { BetweenMoves = invariants.Check };
        var end = diner.Played + LongestRecovery;
        var (earned, before) = (0, Purse);
        while (earned < TakingsOfARunningDiner || Gates.IsTutorialRunning)
        {
            if (diner.Played > end)
                throw new PlaytestException($"Stuck: a player earned {earned} in {LongestRecovery}.\n{Watchdog.Situation()}");
            player.PlayFor(TimeSpan.FromSeconds(1));

            // A full purse takes no more, so there the spending has to show that play goes on.
            earned += before == gameManager.MONEYMAX ? Math.Abs(Purse - before ?? 0) : Math.Max(Purse - before ?? 0, 0);
            before = Purse;
        }
    }

    static int? Purse => Progress.IsInDiner ? scriptManager.gameManagerScript.money : null;

    void Idle()
    {
        Remember("idle");
        diner.Wait(dice.Between(0, 6));
    }

    /// <summary>Chance alone would seldom get as far as a talk, a delivery or a fever, and those are worth disturbing.</summary>
    void PlayProperly()
    {
        Remember("play properly");
        new Player(diner) { BetweenMoves = invariants.Check }.PlayFor(TimeSpan.FromSeconds(dice.Between(0, 15)));
    }

    void LeaveWindow()
    {
        var away = Absence();
        Remember($"leave the window for {away}");
        diner.Background(away);
    }

    void Relaunch()
    {
        var (away, isKilled, isInBackground) = (Absence(), dice.Flip(), dice.Flip());
        Remember($"{(isKilled ? "kill" : "quit")} in the {(isInBackground ? "background" : "foreground")}, stay away for {away}");
        if (isInBackground)
            diner.World.SetInBackground(true);
        diner.Relaunch(away, isKilled);
        Relaunches++;
    }

    TimeSpan Absence() =>
        dice.Below(0, 5) == 0 ? TimeSpan.FromHours(dice.Between(0, LongestAbsenceHours)) : TimeSpan.FromSeconds(dice.Between(0, 90));

    void Remember(string deed)
    {
        latest.Enqueue($"{diner.Played.TotalSeconds,9:F2} s  {deed}");
        if (latest.Count > DeedsRemembered)
            latest.Dequeue();
    }
}
