/*
 * Builds the transition overlay with a black picture whose mask has the unMask object as its hole,
 * so scaling that object to 0 closes the black over the screen. The manager stays outside the
 * hidden section, which it shows and hides as the hole's parent; the hole must therefore remain a
 * direct child.
 */
namespace Rukomo.Game;

/// <summary>The iris and the clapperboard, above everything else.</summary>
static class SceneChangeLayout
{
    /// <summary>Wide enough to clear the screen's corners.</summary>
    const float IrisSize = 1310;

    public static SceneObject Overlay() => new("SceneChangeAnimManager")
    {
        new Canvas(Layers.Transition),
        FilmLayout.TapCatcher("SECTION_transition").Hidden().Holding(
            new SceneObject("unMask", IrisSize, IrisSize).Keep(out var hole),
            Kit.Picture("IMAGE_blackBg", "ui/black", Kit.ScreenWidth, Kit.ScreenHeight).With(new Mask { Hole = hole }).Keep(out Image cover),
            Kit.Picture("IMAGE_kachinko", "film/clapper01").Keep(out Image clapper),
            FilmLayout.Noise().Keep(out var noise)),
        new SceneChangeAnimManager { mask_unMaskObj = hole, mask_blackBgImage = cover, kachinkoImage = clapper, noise = noise },
    };
}
