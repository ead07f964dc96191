namespace Rukomo.Game;

/// <summary>The older ending overlay. It lies beneath the pop-ups, so that the review prompt can be answered.</summary>
static class OlderEndingLayout
{
    public static Template Overlay { get; } = new(() => new("OlderEnding", Kit.ScreenWidth, Kit.ScreenHeight)
    {
        new Canvas(Layers.Story),
        new HitArea(),
        new baseWindow(),
        new CountedPopup(),
        Kit.Picture("IMAGE_picture", "scenes/title", Kit.ScreenWidth, Kit.ScreenHeight).Keep(out Image picture),
        Kit.Text("TEXT_end", "STR_OLDER_ENDING", TextStyle.Outlined with { Size = 52, Outline = 6 }, 560, 260).At(0, 340).Keep(out Label words),
        new EndingMove { endingBg = picture, endingText = words, reviewPrefab = ReviewLayout.Window },
    });
}
