namespace Rukomo.Game;

/// <summary>The talk balloon. Its origin is the tip of its tail.</summary>
public static class StoryBalloonLayout
{
    const float Size = 80;

    public static Template Balloon { get; } = new(() => new SceneObject("StoryRequest", Size, Size)
    {
        Kit.Picture("talkAnim", "story/talkBalloon", Size).Pivoted(0.5f, 0).With(new Effe_talkMove()).Keep(out var picture),
        new HitArea(),
        new TalkHukidashi { talkAnim = picture },
    }.Pivoted(0.5f, 0).Tagged(TalkHukidashi.Tag));
}
