/*
 * Builds the hidden canvas on which a character story plays, and wires its parts to the
 * story_viewObserver2 that drives it. Screen catches the background, title, log, buttons and both
 * sides in out variables while the tree is being written, and the observer, built last, takes them
 * all. Side makes each half and wraps its pieces in a TalkSide, while the narration in the middle
 * stays a plain object.
 */
using static Rukomo.Game.Kit;

namespace Rukomo.Game;

/// <summary>The character talk viewer, as the page of a picture book: the scene, the line being spoken, and the log beneath.</summary>
static class StoryViewerLayout
{
    const float GroundY = 128;
    /// <summary>
    /// The balloons, the narration and the nodding arrow all take their height from this, so they
    /// move together.
    /// </summary>
    const float BalloonY = -6;
    const float SpeakerX = 176;
    const float BalloonFrameSeconds = 0.4f;

    static readonly TextStyle Speech = TextStyle.Heading.Left();
    static readonly TextStyle Narration = TextStyle.Heading with { Color = Palette.Indigo };

    /// <summary>
    /// The observer shows and hides the canvas through Object.Parent, so the object that holds it
    /// has to stay a direct child of the canvas.
    /// </summary>
    public static SceneObject Screen() => new SceneObject("Canvas-story")
    {
        new Canvas(Layers.Story),
        new baseWindow(),
        Picture("IMAGE_topBG", null, ScreenWidth, 480).At(0, 328).Keep(out Image background),
        Picture("IMAGE_page", "story/page").With(new HitArea()),
        Heading("", 470).At(0, 526).Keep(out Label title),
        TalkLogLayout.Notebook().At(0, -296).Keep(out TalkLog log),
        Side("left", -1, out var left),
        Side("right", 1, out var right),
        Picture("SECTION_centerTalk", "story/narration").Holding(Line(Narration)).At(0, BalloonY).Keep(out var centre),
        Picture("IMAGE_next", "story/next").With(new Animation(0.9f, Nod) { Loops = true }).Keep(out var next),
        SkipButton().At(220, -519).Keep(out Button skip),
        Button("BUTTON_close", "STR_STORY_CLOSE", ButtonLook.Red, 240).Tagged(FilmLayout.NotTalk).At(0, -519).Keep(out Button close),
        new SceneObject("story_viewObserver2")
        {
            new story_viewObserver2
            {
                bgImage = background, titleText = title, log = log,
                leftTalk = left, rightTalk = right, centerTalk = centre,
                tapButton = next, skipButton = skip, closeButton = close,
            },
        },
    }.Hidden();

    /// <summary>Everything is drawn for the right side, and mirrored for a <paramref name="direction"/> of -1.</summary>
    static SceneObject Side(string name, int direction, out TalkSide side)
    {
        var built = new SceneObject($"SECTION_{name}Talk")
        {
            new SceneObject("SECTION_speaker")
            {
                // The marks stay outside the figure, so hiding the figure of an unrevealed speaker
                // does not hide them too.
                new SceneObject("SECTION_figure")
                {
                    Picture("IMAGE_shadow", "story/shadow"),
                    Picture("IMAGE_chara", null, 256, 320).At(0, 146).Keep(out Image portrait),
                }.Keep(out var figure),
                EmotionMarksLayout.Marks().At(-104, 276).Keep(out EmotionMarks marks),
            }.At(SpeakerX * direction, GroundY).Scaled(direction, 1),
            new SceneObject("SECTION_balloon")
            {
                Picture("IMAGE_hukidashi", "story/balloon01").Scaled(direction, 1)
                    .With(Animation.Frames(Sprites.Frames("story/balloon"), BalloonFrameSeconds)),
                Line(Speech),
            }.At(0, BalloonY).Keep(out var balloon),
        };
        // TalkSide reads the marks' height and looks up the balloon's label while it is
        // constructed, so the tree has to be complete by now.
        side = new(figure, portrait, marks, balloon);
        return built;
    }

    static SceneObject Line(TextStyle style) => Text("TEXT_talk/text_talk", "", style, 520, 150).At(0, 2);

    static SceneObject SkipButton() => Button("BUTTON_skip", "STR_STORY_SKIP", ButtonLook.Paper, 164, SmallestControl)
        .Set<Label>(label => label.FontSize = 24)
        .With(new Group())
        .Tagged(FilmLayout.NotTalk);

    /// <summary>
    /// The height is -64 at progress 0, -68 at 0.25, -60 at 0.75 and -64 again at 1, so the loop
    /// joins without a jump.
    /// </summary>
    static void Nod(SceneObject arrow, float progress) => arrow.At(256, BalloonY - 58 - (4 * MathF.Sin(progress * MathF.Tau)));
}
