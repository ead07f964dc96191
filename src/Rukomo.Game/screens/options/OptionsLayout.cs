/*
 * Lays out the options window and creates the OptionViewObserver that runs it. The switch images
 * and the third link are caught with Keep while the rows are built, then handed to the observer,
 * which finds the other buttons by their names. FitPaper is called by the observer at each showing
 * to make room for the third link.
 */
namespace Rukomo.Game;

/// <summary>The options window: three rows, and the small print below them.</summary>
static class OptionsLayout
{
    const float RowWidth = 500;
    const float Height = 604;
    /// <summary>
    /// The links stand at -144, -220 and -296, and the paper grows by this same step when the last
    /// one is shown.
    /// </summary>
    const float LinkStep = 76;

    public static SceneObject Window() => Kit.Window(
            "Canvas-option",
            "STR_OPTIONS",
            570,
            Height,
            Row("SECTION_bgm", "music", "STR_OPTION_MUSIC", Switch().Keep(out Image music)).At(0, 190),
            Row("SECTION_se", "sound", "STR_OPTION_EFFECTS", Switch().Keep(out Image effects)).At(0, 78),
            Row("SECTION_help", "help", "STR_HELP", Kit.Button("BUTTON_look", "STR_OPTION_READ", ButtonLook.Teal, 140)).At(0, -34),
            Link("BUTTON_rule", "STR_OPTION_TERMS").At(0, -144),
            Link("BUTTON_privacyPolicy", "STR_OPTION_PRIVACY").At(0, -220),
            Link("BUTTON_commerceLaw", "STR_OPTION_COMMERCE").At(0, -220 - LinkStep).Keep(out SceneObject commerceLaw))
        .Holding(new SceneObject("OptionViewObserver")
        {
            new OptionViewObserver
            {
                bgmButton = music,
                seButton = effects,
                onOffButtonSprite = [Sprites.Load("ui/switchOn"), Sprites.Load("ui/switchOff")],
                help = HelpLayout.Pages,
                rule = commerceLaw,
            },
        });

    /// <summary>Lets the paper down far enough to hold the third link, or takes it up again.</summary>
    public static void FitPaper(SceneObject window, bool hasThirdLink)
    {
        // With the third link the paper is 604 + 76 = 680 high and moves down by 38, so its top
        // edge stays at 302 (680 / 2 - 38) and only the lower edge drops. Without it both values
        // return to 604 and 0.
        var extra = hasThirdLink ? LinkStep : 0;
        window["DocumentRoot/IMAGE_panel"].At(0, -extra / 2).Height = Height + extra;
    }

    static SceneObject Row(string name, string icon, string text, SceneObject control) => Kit.Card(name, RowWidth, 104).Holding(
        Kit.Picture("IMAGE_icon", "icons/" + icon, 56).At(-200, 2),
        Kit.Text("TEXT_name", text, TextStyle.Heading.Left(), 236, 72).At(-38, 2),
        control.At(162, 2));

    static SceneObject Switch() => Kit.Picture("BUTTON_onOff", "ui/switchOn").With(new Button());

    public static SceneObject Link(string name, string text) =>
        Kit.Button(name, text, ButtonLook.Paper, 420, Kit.SmallestControl).Set<Label>(label => label.FontSize = 22);
}
