namespace Rukomo.Game;

/// <summary>The listener for the back key and the panel that asks whether to quit.</summary>
public static class BackKeyLayout
{
    public const string PanelName = "BackKeyPanel";
    public const string WindowName = "BackKeyWindow";

    /// <summary>The key is heard here first, while the window that it closes still counts as open.</summary>
    internal const int BeforeWindows = -100;

    public static SceneObject[] Objects(SceneObject? options = null, SceneObject? language = null) =>
    [
        new("BackKey-Canvas") { new Canvas(Layers.Transition) },
        new("BackKeyManager") { new BackKey { FrameOrder = BeforeWindows, backKeyPrefab = new(QuitPanel), option = options, language = language } },
    ];

    static SceneObject QuitPanel()
    {
        var answers = new BackKeyButton();
        return new(PanelName)
        {
            answers,
            Kit.Shade(),
            Kit.Picture(WindowName, "ui/panel", 540, 400).Holding(
                Kit.Picture("IMAGE_cook", "CHAR/cha99_anm_sleep01", 150).At(0, 100),
                Kit.Text("TEXT_question", "STR_QUIT_QUESTION", TextStyle.Heading, 480, 80).At(0, -22),
                Answer("BUTTON_return", "STR_QUIT_STAY", ButtonLook.Paper, answers.TapReturn).At(-122, -124),
                Answer("BUTTON_end", "STR_QUIT", ButtonLook.Red, answers.TapEnd).At(122, -124)),
        };
    }

    static SceneObject Answer(string name, string text, ButtonLook look, Action tapped) =>
        Kit.Button(name, text, look, 224).Does(tapped);
}
