namespace Rukomo.Playtest;

/// <summary>Real life: at random moments the game is paused, quit or killed, and left for seconds or hours.</summary>
public sealed class Interruptions(Diner diner)
{
    const int MovesBetweenInRoom = 600;

    /// <summary>Talks, cards and menus take little of the time but hold most of what a restart can break.</summary>
    const int MovesBetweenElsewhere = 80;
    const int MovesBetweenInTutorial = 150;
    const float LongestAbsenceHours = 30;
    const int TakingsOfARunningDiner = 500;

    readonly Dice dice = new(~diner.Options.Seed);

    /// <summary>A second restart might cure what the first one broke, so the diner must often first show that it earns again.</summary>
    int calmUntilTakings;

    public int Count { get; private set; }

    static int Takings => Progress.IsInDiner ? scriptManager.gameManagerScript.totalMoney : 0;

    static int MovesBetween =>
        !Progress.IsInDiner || Gates.IsTutorialRunning || Gates.IsEndingShown ? MovesBetweenInTutorial
        : IsOrdinaryService ? MovesBetweenInRoom
        : MovesBetweenElsewhere;

    static bool IsOrdinaryService =>
        !(Gates.IsMenuOpen || Gates.IsStoryRunning || Gates.IsPresentationPlaying || scriptManager.gameManagerScript.isFeverMode);

    public void Perhaps()
    {
        if (dice.Below(0, MovesBetween) != 0 || Takings < calmUntilTakings)
            return;
        Count++;
        calmUntilTakings = dice.Below(0, 3) == 0 ? 0 : Takings + TakingsOfARunningDiner;
        diner.Wait(dice.Flip() ? 0 : dice.Between(0, 1));
        var away = dice.Below(0, 4) == 0 ? TimeSpan.FromHours(dice.Between(0, LongestAbsenceHours)) : TimeSpan.FromSeconds(dice.Between(0, 90));
        dice.Pick<Action<TimeSpan>>([diner.Background, Quit, Kill, KillInBackground])(away);
    }

    void Quit(TimeSpan away) => diner.Relaunch(away);

    void Kill(TimeSpan away) => diner.Relaunch(away, killed: true);

    void KillInBackground(TimeSpan away)
    {
        diner.World.SetInBackground(true);
        Kill(away);
    }
}
