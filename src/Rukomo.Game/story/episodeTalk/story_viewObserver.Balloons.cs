/*
 * Adds a balloon for each displayed line and keeps the stack standing at the foot of the viewport.
 * DispMessage dims the previous balloon, spawns a new one, then has it filled, sized and placed in
 * that order, as each step needs the one before. AnimateBalloon cycles the frames of the newest
 * balloon only. nodeList and nowHeight must grow together, since the padding is worked out from
 * both.
 */
namespace Rukomo.Game;

// The stack of balloons ("fukidashi"), which rises as the talk goes on.
public sealed partial class story_viewObserver
{
    const string BalloonImage = "bg_9slice_balloon/image_balloon";
    const string BalloonText = "TEXT_talk/text_talk";
    const float animChangeTime = 0.16f;
    const float BalloonSpacing = 50;
    const float ArrowOverlap = 8;

    static readonly Vector2 BalloonPadding = new(100, 64);
    static readonly Color SpokenTint = Color.Grey(0.8f);

    readonly Sprite[] fukidashiAnimSprite = Sprites.Frames("film/balloon");
    readonly List<SceneObject> nodeList = [];
    Image? newestBalloon;
    float animTime;
    /// <summary>
    /// Sum of the balloons' heights, without the spacing between them.
    /// </summary>
    float nowHeight;

    public required Column content { get; init; }
    public required Template nodeBase { get; init; }
    public required Template fukidashiArrowPrefab { get; init; }

    string LineText => Line.Message ?? "";

    void DispMessage(bool isSkip)
    {
        if (!isSkip)
            Sound.Play(SE.TALK_NORMAL);
        // For the first balloon TakeLast yields nothing, so no special case is needed.
        foreach (var image in nodeList.TakeLast(1).SelectMany(spoken => spoken.AllBelow<Image>()))
            image.Color = SpokenTint;
        var node = nodeBase.Spawn(content.Object);
        nodeList.Add(node);
        newestBalloon = node[BalloonImage].Get<Image>();
        SetNextLine(nodeList.Count - 1);
        FitBalloon(node);
        PointAtSpeaker(node);

        nowHeight += node.Height;
        content.Spacing = BalloonSpacing;
        // The padding shrinks as the stack grows. In a viewport of 742, balloons of 100 and 120
        // give 742 - 220 - 100 = 422, so the stack ends at 692 with one spacing free below. Once
        // it is negative, the oldest balloons slide out above the mask.
        content.PaddingTop = MathF.Truncate(content.Object.Parent!.Height - nowHeight) - (BalloonSpacing * nodeList.Count);
        LogLine();
    }

    /// <summary>A line without words only changes the portraits.</summary>
    void SetNextLine(int index)
    {
        // Passes over wordless lines but still applies their faces, stopping at a line with words
        // or at the last one, whose own face is set after the loop. A wordless last line leaves
        // the balloon empty.
        for (; LineText.Length == 0 && !Line.IsLast; currentTextIndex++)
            SetFace(Line.Position, Line.Name);
        SetFace(Line.Position, Line.Name);
        nodeList[index][BalloonText].Get<Label>().Text = LineText;
    }

    static void FitBalloon(SceneObject node)
    {
        var text = node[BalloonText];
        var wanted = text.Get<Label>().PreferredSize;
        // The text keeps its wrapping width, so it breaks exactly as it was measured.
        text.Height = wanted.Y;
        // Centres the left-aligned text: 300 wanted out of 440 shifts it by 70.
        text.X = (text.Width - wanted.X) / 2;
        node.Size = node[BalloonImage].Size = wanted + BalloonPadding;
    }

    void PointAtSpeaker(SceneObject node)
    {
        var side = Line.Position switch { TalkLine.Right => 1, TalkLine.Left => -1, _ => 0 };
        // Half the spare width pushes the balloon to the speaker's edge, so FitBalloon must have
        // set node.Width already. Any other position gives 0: centred, without a tail and in
        // indigo.
        node["bg_9slice_balloon"].X = node["TEXT_talk"].X = side * (Kit.ScreenWidth - node.Width) / 2;
        if (side != 0)
            fukidashiArrowPrefab.Spawn(node[BalloonImage]).At(0, ArrowOverlap - (node.Height / 2)).Scaled(side, 1);
        else
            node[BalloonText].Get<Label>().Color = Palette.Indigo;
    }

    void AnimateBalloon()
    {
        animTime += Frame.Delta;
        // Earlier balloons stay on the frame they had; before the first line there is none to
        // animate.
        newestBalloon?.Sprite = fukidashiAnimSprite.FrameAt(animTime, 1 / animChangeTime);
    }
}
