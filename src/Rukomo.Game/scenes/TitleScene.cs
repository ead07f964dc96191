/*
 * Assembles the title scene around one Title component, which holds references to the logo and the
 * windows it works with. Those same objects are also returned or held by the screen, so that what
 * Title refers to is what stands in the scene.
 */
namespace Rukomo.Game;

/// <summary>The title, with its windows.</summary>
public static class TitleScene
{
    public const string Name = "top";

    public static SceneObject[] Build()
    {
        // Made first, because the title screen, the scene and the back key must all get the same
        // two windows.
        var (options, language) = (OptionsLayout.Window(), LanguageLayout.Window());
        var title = new Title
        {
            logo = TitleLayout.Logo(),
            _aTTDialogCanvas = ServicesLayout.ConsentCanvas().Hidden(),
            reviewCanvas = ReviewLayout.Window.Copy().Hidden(),
            recommend = ServicesLayout.Recommend().Hidden(),
        };
        return
        [
            TitleLayout.Screen(title, options, language).Holding(title.recommend),
            options,
            language,
            title._aTTDialogCanvas,
            title.reviewCanvas,
            title.logo,
            .. ServicesLayout.TitleObjects(),
            .. BackKeyLayout.Objects(options, language),
        ];
    }

    /// <summary>One of the objects that the title makes once and that then outlast every scene.</summary>
    internal static SceneObject Resident(string name) => name switch
    {
        "customerEntryParam" => new(name) { new customerEntryParam() },
        "SoundManager" => new(name) { new SoundManager() },
        _ => ServicesLayout.Resident(name),
    };
}
