/*
 * Builds the viewer as one hidden tree: scenery, a SpeakerSide on either hand, a masked viewport
 * with the column of balloons, the buttons and the log window. The last child holds
 * story_viewObserver, which receives the kept controls and runs the talk. Balloon and LogRow are
 * not placed here but passed as templates, to be spawned as needed.
 */
namespace Rukomo.Game;

/// <summary>The episode talk viewer: two speakers before the projector's picture, their balloons rising into the dark.</summary>
static class EpisodeTalkLayout
{
    /// <summary>
    /// The width at which talk text wraps; with the observer's horizontal padding of 100 a balloon
    /// grows to about 540.
    /// </summary>
    const float TextWidth = 440;
    /// <summary>
    /// Top and bottom edge of the balloon viewport, measured from the screen's centre: 478 and -264
    /// make it 742 high, centred on 107. The observer reads that height from the viewport, so its
    /// padding follows a change here.
    /// </summary>
    const float StackTop = 478;
    const float StackBottom = -264;
    const float ButtonsY = 523;
    const float LogWidth = 500;

    /// <summary>
    /// The observer has to come after the controls, because its initializer reads variables that
    /// the Keep calls above it assign. Side mirrors the portrait on the right only: direction 1
    /// gives a horizontal scale of -1, direction -1 leaves it as drawn.
    /// </summary>
    public static SceneObject Screen() => new SceneObject("Canvas-episodeStory")
    {
        new Canvas(Layers.Story),
        new baseWindow(),
        Kit.Solid("IMAGE_bg", Palette.Night).With(new HitArea()),
        FilmLayout.View("IMAGE_view", 1, Kit.ScreenWidth, FilmLayout.Faded).At(0, -270),
        Kit.Picture("IMAGE_gloom", "film/gloom"),
        FilmLayout.Noise(),
        Kit.Solid("IMAGE_ledge", Palette.Night, Kit.ScreenWidth, 72).At(0, -532),
        FilmLayout.Strip("IMAGE_filmBottom", 24, Kit.ScreenWidth).Rotated(90).At(0, -556),
        Side("SECTION_left", -1).Keep(out SpeakerSide left),
        Side("SECTION_right", 1).Keep(out SpeakerSide right),
        new SceneObject("Viewport", Kit.ScreenWidth, StackTop - StackBottom)
        {
            new Mask(),
            new SceneObject("Content", Kit.ScreenWidth) { new Column() }.Pivoted(0.5f, 1).At(0, (StackTop - StackBottom) / 2).Keep(out Column stack),
        }.At(0, (StackTop + StackBottom) / 2),
        FilmLayout.Strip("IMAGE_filmTop", 28, Kit.ScreenWidth).Rotated(90).At(0, StackTop - 8),
        Kit.Picture("IMAGE_projector", "film/projector", 96).At(0, ButtonsY + 2),
        Control("BUTTON_log", "STR_EPISODE_LOG", ButtonLook.Paper).At(-204, ButtonsY).Keep(out Button log),
        Control("BUTTON_skip", "STR_STORY_SKIP", ButtonLook.Paper).At(204, ButtonsY).With(new Group()).Keep(out Button skip),
        Control("BUTTON_close", "STR_EPISODE_CLOSE", ButtonLook.Red, 164).At(0, -510).Keep(out Button close),
        LogWindow(out var logClose).Keep(out var logWindow),
        new SceneObject("story_ViewObserver")
        {
            // Counted as a menu, so that the back key is the viewer's and does not also leave the diner.
            new MenuViewUtility { enableBackKey = false, closeButtonOverride = false, showInterstitial = false },
            new story_viewObserver
            {
                closeButton = close,
                skipButton = skip,
                content = stack,
                nodeBase = new(Balloon),
                fukidashiArrowPrefab = new(() => Kit.Picture("fukidashiArrow", "film/balloonTail")),
                left = left,
                right = right,
                logObj = logWindow,
                logCopyNodeObj = new(LogRow),
                logButton = log,
                logCloseButton = logClose,
            },
        },
    }.Hidden();

    static SceneObject Control(string name, string text, ButtonLook look, float width = 210) =>
        Kit.Button(name, text, look, width, Kit.SmallestControl).Tagged(FilmLayout.NotTalk);

    /// <param name="direction">-1 on the left, 1 on the right. Portraits are drawn facing right.</param>
    static SceneObject Side(string name, int direction) => new SceneObject(name)
    {
        Kit.Picture("IMAGE_chara", null, 280).Scaled(-direction, 1).At(0, -360).Keep(out Image portrait),
        Kit.Picture("IMAGE_plate", "ui/heading", 224, 60).At(direction * 14, -510).Keep(out var plate)
            .Holding(Kit.Text("text_name", "", TextStyle.Title with { Size = 26 }, 196, 44).Keep(out Label label)),
        new SpeakerSide { CharaImage = portrait, Plate = plate, NameText = label },
    }.At(direction * 188, 0);

    /// <summary>
    /// The names are paths by which the observer finds the parts, so they must match its
    /// BalloonImage and BalloonText, and the first halves are looked up alone to move the balloon
    /// sideways. The sizes set here are provisional, as FitBalloon replaces them for each line.
    /// </summary>
    static SceneObject Balloon() => new("node")
    {
        Kit.Picture("bg_9slice_balloon/image_balloon", "film/balloon01"),
        Kit.Text("TEXT_talk/text_talk", "", (TextStyle.Body with { Size = 26 }).Left(), TextWidth, 0),
    };

    /// <summary>
    /// The film strips, 40 wide at 300 either side, leave 560 between them for the list's 550. The
    /// list itself is not handed out, so it can be reached only through the window.
    /// </summary>
    static SceneObject LogWindow(out Button close) => new SceneObject("SECTION_log")
    {
        Kit.Solid("IMAGE_bg", Palette.Night).With(new HitArea()),
        FilmLayout.Strip("IMAGE_filmLeft", 40, Kit.ScreenHeight).At(-300, 0),
        FilmLayout.Strip("IMAGE_filmRight", 40, Kit.ScreenHeight).At(300, 0),
        Kit.ScrollList("SCROLL_log", LogWidth + 50, 1040, out _, spacing: 36).At(0, -40),
        Kit.Heading("STR_EPISODE_LOG", 280).At(0, ButtonsY),
        Kit.IconButton("BUTTON_logClose", "close").At(236, ButtonsY).Keep(out close),
    }.Hidden();

    /// <summary>
    /// Row and text share LogWidth, and the list is 50 wider, so all three follow that constant.
    /// </summary>
    static SceneObject LogRow() => new("logNode", LogWidth)
    {
        Kit.Text("TEXT_log/text_log", "", (TextStyle.Body with { Size = 26, Color = Palette.Paper }).Left(), LogWidth, 0),
    };
}
