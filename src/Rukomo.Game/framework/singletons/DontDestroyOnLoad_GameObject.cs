namespace Rukomo.Game;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class DontDestroyOnLoad_GameObject : Component
{
    protected override void OnCreated() => Object.KeepAcrossScenes();
}
