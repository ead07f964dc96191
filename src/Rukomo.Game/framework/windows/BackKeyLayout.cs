namespace Rukomo.Game;

/// <summary>The listener for the back key and the panel that asks whether to quit.</summary>
static class BackKeyLayout
{
    public const string WindowName = "BackKeyWindow";

    /// <summary>The key is heard here first, while the window that it closes still counts as open.</summary>
    const int BeforeWindows = -100;

    public static SceneObject[] Objects(SceneObject? options = null, SceneObject? language = null) =>
    [
        new("BackKey-Canvas") { new Canvas(Layers.Transition) },
        new("BackKeyManager") { new BackKey { FrameOrder = BeforeWindows, backKeyPrefab = new(QuitPanel), option = options, language = language } },
    ];

    static SceneObject QuitPanel()
    {
        var answers = new BackKeyButton();
        return new("BackKeyPanel")
        {
            answers,
            Kit.Shade(),
            Kit.Picture(WindowName, "ui/panel", 540, 400).Holding(
                Kit.Picture("IMAGE_cook", "CHAR/cha99_anm_sleep01", 150).At(0, 100),
                Kit.Text("TEXT_question", "STR_QUIT_QUESTION", TextStyle.Heading, 480, 80).At(0, -22),
                Kit.Button("BUTTON_return", "STR_QUIT_STAY", ButtonLook.Paper, 224).At(-122, -124).Set<Button>(stay => stay.Tapped = answers.TapReturn),
                Kit.Button("BUTTON_end", "STR_QUIT", ButtonLook.Red, 224).At(122, -124).Set<Button>(quit => quit.Tapped = answers.TapEnd)),
        };
    }
}
