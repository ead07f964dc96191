namespace Rukomo.Game;

/// <summary>While its object is shown, the room stands still and ignores taps.</summary>
public sealed class baseWindow : Component
{
    protected override void OnEnabled() => gameManager.windowOpen++;

    protected override void OnDisabled() => gameManager.windowOpen--;
}
