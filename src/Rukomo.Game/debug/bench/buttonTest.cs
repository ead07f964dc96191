namespace Rukomo.Game;

/// <summary>Logs a click, to show that a button is wired.</summary>
public sealed class buttonTest : Component
{
    public void OnClick() => Log.Info("test click!");
}
