namespace Rukomo.Game;

/// <summary>The range of seconds between arrivals that each new day starts with.</summary>
public sealed class customerEntryParam : Component
{
    public float min { get; init; } = 3;
    public float max { get; init; } = 30;

    protected override void OnCreated() => Object.KeepAcrossScenes();
}
