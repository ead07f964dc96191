namespace Rukomo.Game;

/// <summary>Keeps a speech balloon's tail on its lower edge.</summary>
public sealed class fukidashiTunoTest : Component
{
    float baseHeight;

    /// <summary>The balloon.</summary>
    public required SceneObject root { get; init; }

    public void UpdatePotition(SceneObject target)
    {
        Object.Y -= target.Height - baseHeight;
        baseHeight = target.Height;
    }

    protected override void OnStart() => baseHeight = root.Height;
}
