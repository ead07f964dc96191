namespace Rukomo.Game;

/// <summary>A pop-up that asks one question: a picture, a text and two buttons.</summary>
static class QuestionLayout
{
    const float Width = 560;
    const float Height = 560;

    public static SceneObject Build(string name, string title, SceneObject picture, string question, string yes, string no) => new(name)
    {
        new Canvas(Layers.Popup),
        new CountedPopup(),
        Shade(),
        new SceneObject("DocumentRoot", Width, Height)
        {
            Kit.Picture("IMAGE_panel", "ui/panel", Width, Height),
            Kit.Heading(title, 400).At(0, (Height / 2) - 8),
            Kit.Well("IMAGE_well", 488, 216).Holding(picture).At(0, 114),
            Kit.Text("TEXT_question", question, TextStyle.Body, 488, 140).At(0, -76),
            Kit.Button("BUTTON_no", no, ButtonLook.Paper, 220, 80).At(-134, -200),
            Kit.Button("BUTTON_yes", yes, ButtonLook.Red, 252, 80).At(118, -200),
        }.At(0, 10),
    };

    public static Button Yes(SceneObject window) => window["DocumentRoot/BUTTON_yes"].Get<Button>();

    public static Button No(SceneObject window) => window["DocumentRoot/BUTTON_no"].Get<Button>();

    public static Label Question(SceneObject window) => window["DocumentRoot/TEXT_question"].Get<Label>();

    /// <summary>In the diner the menu bar stays within reach: using it is one way to wave the question off.</summary>
    static SceneObject Shade()
    {
        var bottom = Scenes.IsLoaded(MainScene.Name) ? Kit.MenuBarTop : -Kit.ScreenHeight / 2;
        return Kit.Shade().Sized(Kit.ScreenWidth, (Kit.ScreenHeight / 2) - bottom).Pivoted(0.5f, 0).At(0, bottom);
    }
}
