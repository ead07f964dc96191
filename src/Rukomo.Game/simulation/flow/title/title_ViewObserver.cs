/*
 * Ties each button to the canvas handed in with it, so that a tap shows that canvas.
 */
namespace Rukomo.Game;

/// <summary>The title's two buttons, for the options and the language.</summary>
public sealed class title_ViewObserver : Component
{
    public required Button optionButton { get; init; }
    public required SceneObject optionCanvas { get; init; }
    public required Button languageButton { get; init; }
    public required SceneObject languageCanvas { get; init; }

    protected override void OnStart()
    {
        // Assigned rather than added, so this replaces a handler set earlier.
        optionButton.Tapped = () => optionCanvas.Show();
        languageButton.Tapped = () => languageCanvas.Show();
    }
}
