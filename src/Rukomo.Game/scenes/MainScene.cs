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
        .. Canvases.Objects(),

        .. ServicesLayout.DinerObjects(),
        .. RoomLayout.Objects(),
        .. CustomersLayout.Objects(),
        .. KitchenLayout.Objects(),
        .. ShopLayout.Objects(),
        .. StoryLayout.Objects(),
        .. EpisodesLayout.Objects(),
        .. DeliveryLayout.Objects(),
        .. RoomOverlayLayout.Objects(),
        .. NoticesLayout.Objects(),
        .. TutorialLayout.Objects(),
        .. HudLayout.Objects(),
        .. DebugLayout.Objects(),

        // Last, because creating the game manager loads all the others.
        .. GameFlowLayout.Objects(),
    ];
}
