/*
 * Builds two title objects that start hidden: a button that opens a page, and a banner on its own
 * canvas. ShowNewApp receives the banner and its picture, and shows the banner only once a picture
 * has been decoded.
 */
namespace Rukomo.Game;

/// <summary>The title's pointers to the maker's other games.</summary>
static class PromotionLayout
{
    public const string MakersPage = "pages/about.html";

    public static SceneObject Recommend() => Kit.Button("BUTTON_recommend", "STR_HOUSE_AD_MORE", ButtonLook.Gold, 260)
        .With(new RecommendIcon { recommendAndroidAddress = MakersPage })
        .At(172, 150)
        .Hidden();

    public static SceneObject NewApp()
    {
        var banner = new SceneObject("SECTION_newApp", 520, 260)
        {
            new HitArea(),
            Kit.Picture("IMAGE_panel", "ui/panel", 520, 260),
            new SceneObject("BUTTON_newApp", 464, 184)
            {
                new Button(),
                Kit.Picture("IMAGE_newApp", null, 464, 184).Keep(out Image picture),
            }.At(0, -8).Keep(out Button open),
            Kit.Heading("STR_NEW_APP", 340).At(0, 122),
            Kit.IconButton("BUTTON_close", "close").At(236, 116).Keep(out Button close),
        }.At(0, -170).Hidden();
        // Comes after the banner because it needs the picture and buttons that the initialiser
        // hands out.
        var announcer = new ShowNewApp { refRawNewAppImage = picture, viewObj = banner };
        (open.Tapped, close.Tapped) = (announcer.OnClick, announcer.OnClose);
        // The announcer belongs to the canvas rather than the banner, so its OnClose destroys
        // both.
        return new("Canvas-newApp") { new Canvas(Layers.Hud), banner, announcer };
    }
}
