namespace Rukomo.Game;

/// <summary>The banner of the <see cref="SaveWarning"/>.</summary>
static class SaveWarningLayout
{
    public static SceneObject Banner() => new("Canvas-saveWarning")
    {
        new Canvas(Layers.Warning),
        // The banner takes the taps on it, so that none reaches a button that it hides.
        Kit.Picture("IMAGE_saveWarning", "ui/cardGold", 600, 110).With(new HitArea()).Holding(
            Kit.Picture("IMAGE_warning", "icons/warning", 56).At(-250, 2),
            Kit.Text("TEXT_warning", "", TextStyle.Body.Left(), 490, 90).At(40, 2)).At(0, 360).Hidden().Keep(out var banner),
        new SaveWarning { Banner = banner },
    };
}
