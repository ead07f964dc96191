/*
 * Builds the overlay that shows the opening and closing cards and the change of episode, and hands
 * its parts to episodeBeginEnd_ViewObserver. Overlay lays out the pieces and keeps a reference to
 * each, Shutter makes the two halves of the shutter, and Blinking drives the start button through
 * Blink. The root, shutters, dial and digit start hidden, and wait for the observer to show them.
 */
namespace Rukomo.Game;

/// <summary>A length of film running up the screen, with a title card for its middle frame.</summary>
static class PresentationLayout
{
    /// <summary>
    /// Distance from the centre at which a strip lies flush with the edge of the screen; the left
    /// one uses it negated.
    /// </summary>
    const float StripX = (Kit.ScreenWidth - FilmLayout.StripWidth) / 2;
    const float FrameWidth = 528;
    const float NeighbourFrameY = 500;
    const float TitleWidth = 430;
    const float TitleHeight = 80;
    const float BlinkFadeSeconds = 0.4f;
    /// <summary>
    /// Fade in, one second at full, fade out: 0.4 + 1 + 0.4 = 1.8 seconds.
    /// </summary>
    const float BlinkSeconds = BlinkFadeSeconds + 1 + BlinkFadeSeconds;

    /// <summary>
    /// The order of the pieces matters: the black cover follows the card's pictures but precedes
    /// the strips and lettering, so a change of episode can roll its titles over a dark screen. The
    /// title's mask is 930 wide but only as high as the text, 80, so a title sliding 50 up or down
    /// is cut off at the window's edge. The detail and list screens are passed in because the
    /// change hides them.
    /// </summary>
    public static SceneObject Overlay(SceneObject detail, SceneObject list) => new("Canvas-episodeBeginEnd")
    {
        new Canvas(Layers.Presentation),
        FilmLayout.TapCatcher("DocumentRoot").Hidden().Keep(out var root).Holding(
            FilmLayout.View("IMAGE_frameAbove", 3, FrameWidth, FilmLayout.Faded).At(0, NeighbourFrameY).Keep(out Image above),
            FilmLayout.View("IMAGE_frameBelow", 1, FrameWidth, FilmLayout.Faded).At(0, -NeighbourFrameY).Keep(out Image below),
            Kit.Picture("IMAGE_bg", "film/card").Keep(out Image card),
            Kit.Picture("IMAGE_anim", null, 200).Pivoted(0.5f, 0).Keep(out Image bachan),
            Kit.Lettered("IMAGE_clear", "image_clear", 176).At(148, -70).Keep(out Image stamp),
            Kit.Picture("IMAGE_blackBg", "ui/black", Kit.ScreenWidth, Kit.ScreenHeight).Keep(out Image cover),
            FilmLayout.RunningStrip("IMAGE_filmLeft", FilmLayout.StripWidth, Kit.ScreenHeight).At(-StripX, 0).Keep(out Image left),
            FilmLayout.RunningStrip("IMAGE_filmRight", FilmLayout.StripWidth, Kit.ScreenHeight).At(StripX, 0).Keep(out Image right),
            Kit.Text("TEXT_episodeNumber", "", new(44, Palette.Gold), 340, 60).At(0, 190).Keep(out Label heading),
            new SceneObject("episodeTitleTextMask", TitleWidth + 500, TitleHeight)
            {
                new Mask(),
                Kit.Text("TEXT_episodeTitle", "", new(30, Palette.Paper), TitleWidth, TitleHeight).Keep(out Label title),
            }.At(0, 122),
            FilmLayout.Noise().Keep(out FilmNoise noise),
            Kit.Button("BUTTON_start", "", ButtonLook.Red, 240).At(0, -190).With(new Group(), Blinking()).Keep(out Button start),
            Kit.Button("BUTTON_skip", "STR_STORY_SKIP", ButtonLook.Paper, 200, 64).At(150, -510).Keep(out Button skip)),
        Shutter("SECTION_shutterUp").Keep(out var upper),
        Shutter("SECTION_shutterDown").Scaled(1, -1).Keep(out var lower),
        Kit.Picture("IMAGE_count", "film/dial").Set<Image>(image => image.Fill = FillMode.CounterClockwise).Hidden().Keep(out Image dial),
        Kit.Text("TEXT_count", "", new(130, Palette.Paper) { Outline = 6 }, 200, 200).At(0, 6).Hidden().Keep(out Label digit),
        new episodeBeginEnd_ViewObserver
        {
            documentRootObj = root,
            filmRawImage = [left, right],
            bgImage = card,
            filmBgFrameImage = [above, below],
            animImage = bachan,
            episodeTitleText = title,
            episodNumberText = heading,
            clearImage = stamp,
            noise = noise,
            startButton = start,
            skipButton = skip,
            blackBg = cover,
            episodeDetail = detail,
            episodeList = list,
            upDownChangeObj = [upper, lower],
            countImage = dial,
            countText = digit,
        },
    };

    /// <summary>
    /// Both halves use the same picture; the caller flips the lower one with a vertical scale of
    /// -1.
    /// </summary>
    static SceneObject Shutter(string name) => new SceneObject(name) { Kit.Picture("image_shutter", "film/shutter") }.Hidden();

    static Animation Blinking() => new(BlinkSeconds, Blink) { Loops = true };

    /// <summary>
    /// Reads alpha from the nearer end of the loop: the factor is 1.8 / 0.4 = 4.5, so t = 0.1 gives
    /// 0.45 and anything from about 0.22 to 0.78 is capped at 1. Both ends give 0, so the loop
    /// restarts without a jump. The button needs the Group that Overlay adds to it.
    /// </summary>
    static void Blink(SceneObject button, float t) =>
        button.Get<Group>().Alpha = MathF.Min(1, MathF.Min(t, 1 - t) * BlinkSeconds / BlinkFadeSeconds);
}
