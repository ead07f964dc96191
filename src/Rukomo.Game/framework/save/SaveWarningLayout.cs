namespace Rukomo.Game;

/// <summary>The banner of the <see cref="SaveWarning"/>.</summary>
static class SaveWarningLayout
{
    public static SceneObject Banner() => new("Canvas-saveWarning")
    {
        new Canvas(Layers.Warning),
        // The banner takes the presses on it, so that neither a button that it hides nor a page that turns at any press sees them.
        // It passes the wheel, so that a list beneath it still scrolls.
        Kit.Picture("IMAGE_saveWarning", "ui/cardGold", 600, 110).With(new HitArea { TakesThePress = true, PassesTheWheel = true }).Holding(
            Kit.Picture("IMAGE_warning", "icons/warning", 56).At(-250, 2),
            Kit.Text("TEXT_warning", "", TextStyle.Body.Left(), 490, 90).At(40, 2)).At(0, 360).Hidden().Keep(out var banner),
        new SaveWarning { Banner = banner },
    };
}
