namespace Rukomo.Game;

/// <summary>The two answers of the quit panel.</summary>
public sealed class BackKeyButton : Component
{
    public void TapEnd() => App.Quit();

    public void TapReturn()
    {
        Object.Destroy();
        Sound.Play(SE.BUTTON_CANCEL);
    }
}
