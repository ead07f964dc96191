namespace Rukomo.Game;

/// <summary>The diner's two canvases that start empty and hold what is made in play.</summary>
public static class Canvases
{
    const string OverRoomName = "Canvas";
    const string PopupsName = "Canvas-global";

    /// <summary>For the counter's stock, coins, boards and toasts.</summary>
    public static SceneObject OverRoom => Stage.Require(OverRoomName);

    /// <summary>For questions, which come up over menus and stories alike.</summary>
    public static SceneObject Popups => Stage.Require(PopupsName);

    internal static SceneObject[] Objects() =>
        [new(OverRoomName) { new Canvas(Layers.RoomOverlay) }, new(PopupsName) { new Canvas(Layers.Popup) }];
}
