/*
 * Builds the older present and camera icons on one canvas over the room, both hidden, and the
 * "postSNS" object beside them. SnsIcon sends its messages by name to "postSNS", where
 * OlderShareRelay turns Share, Tweet, LINE and Facebook into one device share. The object's name
 * must therefore stay as it is here.
 */
namespace Rukomo.Game;

/// <summary>The two older icons over the room, hidden until they are asked for, and the camera's share window.</summary>
public static class OlderIconsLayout
{
    public const string PresentIcon = "AdIcon";
    public const string CameraIcon = "camera";

    static Template ShareWindow { get; } = new(() =>
    {
        var closer = new SnsIcon();
        var window = Kit.Window(
            "SnsWindow",
            "STR_SHOT_SHARE",
            500,
            540,
            Kit.Well("IMAGE_well", 420, 150).At(0, 134).Holding(Kit.Picture("IMAGE_camera", "icons/camera", 110)),
            Network("Facebook", SnsIcon.BUTTON_TYPE.FACE_BOOK).At(0, 0),
            Network("LINE", SnsIcon.BUTTON_TYPE.LINE).At(0, -92),
            Network("Twitter", SnsIcon.BUTTON_TYPE.TWITTER).At(0, -184));
        // The closer needs neither a prefab nor a type, because CloseSnsWindow finds the window on
        // the stage by name.
        Kit.CloseButtonOf(window).With(closer).Does(closer.CloseSnsWindow);
        return window;
    });

    public static SceneObject[] Objects()
    {
        // Whoever asks for the present icon wants to see it at once.
        var present = new AdIcon { windowObj = PresentWindowLayout.Window, minTime = 0, maxTime = 0 };
        var camera = new SnsIcon { snsWindowPrefab = ShareWindow };
        return
        [
            new("Canvas-olderIcons")
            {
                new Canvas(Layers.RoomOverlay),
                Kit.Picture(PresentIcon, "services/present", 110).With(new Button(), present).Does(present.Tap).Hidden(),
                Kit.IconButton(CameraIcon, "camera", 80).With(camera).Does(camera.CameraIconTap).At(-250, 376).Hidden(),
            },
            new("postSNS") { new OlderShareRelay() },
        ];
    }

    static SceneObject Network(string name, SnsIcon.BUTTON_TYPE type)
    {
        // Each button needs its own SnsIcon, since PostSNS picks the message from this type 0.1
        // seconds after the tap.
        var icon = new SnsIcon { type = type };
        return Kit.Button("BUTTON_" + name, name, ButtonLook.Teal, 420, 80).With(icon).Does(icon.Tap);
    }
}
