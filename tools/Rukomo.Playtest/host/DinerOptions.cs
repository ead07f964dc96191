namespace Rukomo.Playtest;

/// <summary>The device that a windowless game runs on.</summary>
public sealed record DinerOptions
{
    public static DinerOptions Development => new() { IsDevelopmentBuild = true };

    public int Seed { get; init; } = 1;

    /// <summary>The device's culture, which also picks the language of a new game.</summary>
    public string Culture { get; init; } = "en-GB";
    public bool IsDevelopmentBuild { get; init; }
    public Assets Assets { get; init; } = Diner.ShippedAssets;

    public IFolder DataFolder { get; init; } = new MemoryFolder();

    /// <summary>Swaps services of the platform at each launch.</summary>
    public Func<Platform, Platform>? Adjust { get; init; }
}
