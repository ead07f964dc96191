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
        return Move.Tap(row.IsActive ? row["IMAGE_reward"] : screen.tabList[(int)mission_viewObserver.STATE.ALL].Object);
    }
}
