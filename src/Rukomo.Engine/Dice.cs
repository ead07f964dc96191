namespace Rukomo.Engine;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>For whatever changes the course of the game.</summary>
    public static Dice Play => World.Current.PlayDice;

    /// <summary>For decoration, so that confetti never changes who comes to lunch.</summary>
    public static Dice Decor => World.Current.DecorDice;

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="limit"/>; min when there is none.</summary>
    public int Below(int min, int limit) => limit > min ? random.Next(min, limit) : min;

    public float Between(float min, float max) => min + (random.NextSingle() * (max - min));

    public bool Flip() => random.Next(2) == 0;

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
