namespace Rukomo.Playtest;

/// <summary>Collects the rewards of cleared missions.</summary>
sealed class Collecting : IErrand
{
    public string Screen => "Canvas-mission";

    static int Cleared => Array.IndexOf(TrophyManager.instance.missionState, TrophyManager.STATE.CLEAR);

    public Move? Start() => Cleared < 0 ? null : Move.Tap("BUTTON_menu_mission");

    public Move? GoOn()
    {
        var screen = Stage.Wired<mission_viewObserver>();
        if (Cleared < 0 || screen.completeImage.IsActive)
            return null;
        var row = screen.scrollRect.Content.Children[Cleared];
        if (!row.IsActive)
            return Move.Tap(screen.tabList[(int)mission_viewObserver.STATE.ALL].Object);

        // A mission that is cleared while the screen is open shows its reward at the next opening.
        return row["IMAGE_reward"].Below<Button>() is { Interactable: true } reward ? Move.Tap(reward.Object) : null;
    }
}
