namespace Rukomo.Playtest;

/// <summary>How keen a player is.</summary>
/// <param name="QuickestReaction">The fewest seconds between two moves.</param>
/// <param name="SlowestReaction">The most seconds between two moves.</param>
/// <param name="BetweenPresents">How long the television is ignored after a present.</param>
public sealed record Habits(float QuickestReaction, float SlowestReaction, TimeSpan BetweenPresents)
{
    public static Habits Attentive { get; } = new(0.5f, 1, TimeSpan.Zero);
    public static Habits Lazy { get; } = new(0.8f, 1.6f, TimeSpan.FromMinutes(15));
}
