/*
 * Builds the ending's hidden canvas and, beside it, the object that carries EndingManager, which
 * therefore stays active and can show the canvas later. The pieces kept while the canvas is built
 * go to Manager, which fills the roll and wires everything up.
 */
using static Rukomo.Game.Kit;

namespace Rukomo.Game;

/// <summary>The ending: words rising through a snowy night, and a photograph of the diner at their foot.</summary>
static class EndingLayout
{
    static readonly Color Sky = Color.Hex(0x1D2550);
    static readonly TextStyle Credits = new(26, Palette.Paper);

    /// <summary>
    /// The flash must start hidden, since TapCloseButton takes a shown flash for a close already
    /// under way and returns.
    /// </summary>
    public static SceneObject[] Objects() =>
    [
        new SceneObject("Canvas-ending")
        {
            new Canvas(Layers.Ending),
            Picture("IMAGE_night", "story/night"),
            ScrollList("SCROLL_ending", ScreenWidth, ScreenHeight, out var roll, spacing: 44).Keep(out ScrollView scroll),
            Picture("IMAGE_haze", "story/nightHaze").Pivoted(0.5f, 1).At(0, ScreenHeight / 2),
            Solid("IMAGE_flash", Color.White).With(new HitArea()).Hidden().Keep(out Image flash),
        }.Hidden().Keep(out var screen),
        new("EndingManager") { Manager(screen, roll, scroll, flash) },
    ];

    static EndingManager Manager(SceneObject screen, SceneObject roll, ScrollView scroll, Image flash)
    {
        // The children follow each other down the roll, so the 480 of empty space holds the text
        // back at first. The text starts empty and 0 high; EndingManager.setSize gives it its
        // height when the ending opens. The button needs its Group because the manager fades it
        // through that.
        roll.Holding(
            new SceneObject("SPACE_top", 0, 480),
            Text("text_ending", "", Credits, 590, 0).With(new CircleOutline { effectColor = Sky, effectDistance = 2 }).Keep(out Label text),
            Picture("IMAGE_ending", "scenes/ending").With(new HitArea(), new EndingImage()).Keep(out Image picture),
            Button("BUTTON_close", "STR_STORY_CLOSE", ButtonLook.Gold, 260).With(new Group()).Keep(out Button close),
            new SceneObject("SPACE_bottom", 0, 90));
        text.LineSpacing = 1.15f;
        return new()
        {
            endingObj = screen,
            text = text,
            scrollRect = scroll,
            storyCloseButton = close,
            endingImage = picture,
            endingFlashCoverImage = flash,
        };
    }
}
