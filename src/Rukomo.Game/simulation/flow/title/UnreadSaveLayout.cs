namespace Rukomo.Game;

/// <summary>The panel that names a save file which could not be read, over the logo and the title alike.</summary>
public static class UnreadSaveLayout
{
    public const string Name = "Canvas-unreadSave";

    /// <summary>Where its one button lies.</summary>
    public static readonly Vector3 ButtonAt = new(0, -214, 0);

    public static SceneObject Panel(string message, string button, Action pressed) => new(Name)
    {
        new Canvas(Layers.Transition),

        // Heard before the back key's own listener, which would ask beneath the panel whether to quit.
        new UnreadSaveKeys { Answer = pressed, FrameOrder = BackKeyLayout.BeforeWindows - 1 },
        Kit.Shade(),
        Kit.Picture("IMAGE_panel", "ui/panel", 580, 600).Holding(
            Kit.Picture("IMAGE_warning", "icons/warning", 64).At(0, 228),
            Kit.Text("TEXT_message", message, TextStyle.Body, 500, 340).At(0, 14),
            Kit.Button("BUTTON_ok", button, ButtonLook.Red, 280).Does(pressed).At(ButtonAt)),
    };
}
