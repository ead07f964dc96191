namespace Rukomo.Game;

/// <summary>Shows and hides a debug list.</summary>
public sealed class DebugMenuOnOff : Component
{
    public required SceneObject refScrollView { get; init; }

    public void OnToggle() => refScrollView.Show(!refScrollView.IsShown);
}
