namespace Rukomo.Game;

/// <summary>The diner. Its objects are created, and get their frames, in this order.</summary>
public static class MainScene
{
    public const string Name = "main";

    public static SceneObject[] Build() =>
    [
        new("TimeManager") { new TimeManager() },
        new("randomEntry") { new RandomEntry() },
        new("MenuStatusManager") { new MenuStatusManager() },
        new("InputManager") { new Swipe() },
        new("Canvas") { new Canvas(Layers.RoomOverlay) },
        new("Canvas-global") { new Canvas(Layers.Popup) },
    ];
}
