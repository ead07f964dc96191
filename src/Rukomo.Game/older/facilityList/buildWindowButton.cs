/*
 * Builds the window's facility if BuildCheck finds nothing lacking, and otherwise leaves the
 * window open beneath the toast.
 */
namespace Rukomo.Game;

/// <summary>The build button of the facility detail window.</summary>
public sealed class buildWindowButton : Component
{
    public void OnClick()
    {
        Sound.Play(SE.BUTTON_OK);
        var window = Object.Above<buildWindow>()!;
        if (!BuildCheck.Passes(window.GetBuildID()))
            return;
        BuildCheck.Build(window.GetBuildID());
        // Build only hides the list, so without this the window would still be there when the list
        // is shown again.
        window.Object.Destroy();
    }

    protected override void OnCreated() => Object.Get<Button>().Tapped = OnClick;
}
