namespace Rukomo.Game;

/// <summary>Shows and hides the log panel.</summary>
public sealed class LogWindow : Component
{
    public required SceneObject target { get; init; }

    public bool isShow => target.IsShown;

    public void OnClick() => target.Show(!isShow);
}
