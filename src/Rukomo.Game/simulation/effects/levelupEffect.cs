namespace Rukomo.Game;

/// <summary>Throws confetti when it appears.</summary>
public sealed class levelupEffect : Component
{
    public required Template confetti { get; init; }

    protected override void OnStart() => confetti.Spawn();
}
