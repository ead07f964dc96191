namespace Rukomo.Game;

/// <summary>Makes its object swell and shrink without end.</summary>
public sealed class smoothScale : Component
{
    public Vector2 goal { get; init; } = new(1.1f);
    public float duration { get; init; } = 0.5f;

    protected override void OnStart() => Object.ScaleTo(goal, duration).Loop(backAndForth: true);
}
