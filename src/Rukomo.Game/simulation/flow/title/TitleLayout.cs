/*
 * Builds the scene trees of the logo and the title screen. Screen sets the background, lights,
 * lettering and two buttons under one root, then hands the buttons and the caller's two windows to
 * title_ViewObserver, which ties each button to its window. The Title component sits on the
 * background picture itself, beside its hit area.
 */
namespace Rukomo.Game;

/// <summary>The diner at dusk under its signboard, and the logo that comes before it.</summary>
static class TitleLayout
{
    const float ButtonsY = -498;

    static readonly Vector3[] Stars = [new(-250, 512, 0), new(100, 528, 0), new(284, 318, 0), new(-294, 338, 0)];
    static readonly Vector3 Lamp = new(-5, -178, 0);

    public static SceneObject Logo() => Kit.Solid("Canvas-logo", Palette.Paper)
        .With(new Canvas(Layers.Presentation), new Group(), new HitArea())
        .Holding(Kit.Picture("IMAGE_logo", "scenes/logo", 340).At(0, 30));

    public static SceneObject Screen(Title title, SceneObject options, SceneObject language) => new("Canvas-title")
    {
        new Canvas(),
        new SceneObject("DocumentRoot")
        {
            Kit.Picture("IMAGE_bg/image_bg", "scenes/title").Set<Image>(picture => picture.Object.With(new HitArea(), title)),
            Stars.Select((place, index) => Twinkling(Kit.Picture("IMAGE_star", "effects/sparkle01", 26).At(place), 2.3f + (index * 0.6f))),
            Twinkling(Kit.Picture("IMAGE_lamplight", "effects/glow", 130).At(Lamp), 3).Set<Image>(light => light.Color = Palette.Gold),
            Kit.Lettered("IMAGE_title", "title").At(0, 338),
            Kit.Text("TEXT_start", "STR_TITLE_START", TextStyle.Outlined with { Size = 34 }, 520, 56).At(0, -396)
                .With(new smoothScale { goal = new(1.06f), duration = 0.9f }),
            MenuButton("BUTTON_option", "options", "STR_OPTIONS").At(-128, ButtonsY).Keep(out Button optionButton),
            MenuButton("BUTTON_language", "language", "STR_LANGUAGE").At(128, ButtonsY).Keep(out Button languageButton),
        },
        new SceneObject("title_ViewObserver")
        {
            new title_ViewObserver
            {
                // Both button variables are filled while the DocumentRoot children above are
                // built, so this object has to come after them.
                optionButton = optionButton,
                optionCanvas = options,
                languageButton = languageButton,
                languageCanvas = language,
            },
        },
    };

    static SceneObject MenuButton(string name, string icon, string text) => Kit.Button(name, "", ButtonLook.Paper, 236).Holding(
        Kit.Picture("icon", "icons/" + icon, 42).At(-80, 4),
        Kit.Text("TEXT_name", text, TextStyle.Number, 160, 44).At(24, 4));

    /// <summary>
    /// The alpha follows a cosine: 0.1 at t = 0, 0.7 at t = 0.5 and 0.1 again at t = 1, so the loop
    /// closes without a jump. Screen gives the four stars 2.3, 2.9, 3.5 and 4.1 seconds, which
    /// keeps them out of step.
    /// </summary>
    static SceneObject Twinkling(SceneObject light, float seconds) =>
        light.With(new Animation(seconds, (one, t) => one.Get<Image>().Alpha = 0.4f - (0.3f * MathF.Cos(t * MathF.Tau))) { Loops = true });
}
