/*
 * Empties the output first, so old reports do not mix with new ones, then shows the dialog if it
 * is still alive.
 */
namespace Rukomo.Game.Lurin.Examples;

/// <summary>Starts the tracking-consent step from a button.</summary>
public sealed class ShowATTDialogSample : Component
{
    public SceneObject? _attDialogCanvas { get; init; }
    public required OutputATTLogSample _output { get; init; }

    public void OnClick()
    {
        _output.Clear();
        _attDialogCanvas.Alive()?.Show();
    }
}
