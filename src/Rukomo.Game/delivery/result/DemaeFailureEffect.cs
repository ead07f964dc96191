namespace Rukomo.Game;

/// <summary>A drooping cross that sinks a little, fades away and removes itself.</summary>
public sealed class DemaeFailureEffect : Component
{
    const float FadeSeconds = 0.3f;

    public required Image spriteRemderer { get; init; }

    /// <summary>Makes it the mark for the whole delivery: large, and there from its first frame.</summary>
    public void InitBig()
    {
        Object.Scale = new(2.5f);
        spriteRemderer.Color = Color.White;
    }

    protected override void OnStart()
    {
        Object.MoveY(Object.Y - 40, 0.4f);
        new Sequence(Object)
            .Then(spriteRemderer.FadeTo(1, FadeSeconds).Linear())
            .Wait(FadeSeconds)
            .Then(spriteRemderer.FadeTo(0, FadeSeconds).Linear())
            .WhenDone(Object.Destroy);
    }
}
