namespace Rukomo.Playtest;

/// <summary>Real life: at random moments the game is paused, quit or killed, and left for seconds or hours.</summary>
public sealed class Interruptions(Diner diner)
{
    const int MovesBetweenInRoom = 600;

    /// <summary>Talks, cards and menus take little of the time but hold most of what a restart can break.</summary>
    const int MovesBetweenElsewhere = 80;
    const int MovesBetweenInTutorial = 150;
    const float LongestAbsenceHours = 30;

    readonly Dice dice = new(~diner.Options.Seed);

    public int Count { get; private set; }

    static int MovesBetween =>
        !Progress.IsInDiner || Gates.IsTutorialRunning || Gates.IsEndingShown ? MovesBetweenInTutorial
        : Gates.IsMenuOpen || Gates.IsStoryRunning || Gates.IsPresentationPlaying || scriptManager.gameManagerScript.isFeverMode ? MovesBetweenElsewhere
        : MovesBetweenInRoom;

    public void Perhaps()
    {
        if (dice.Below(0, MovesBetween) != 0)
            return;
        Count++;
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
