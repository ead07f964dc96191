namespace Rukomo.Game;

/// <summary>The cook window's close button, which the back key presses too once the tutorial is over.</summary>
public sealed class cookWindowClose : Component
{
    public void OnClick()
    {
        Sound.Play(SE.BUTTON_CANCEL);
        Object.Parent!.Destroy();
    }

    protected override void OnCreated() => Object.Get<Button>().Tapped = OnClick;

    protected override void OnFrame()
    {
        if (Input.BackReleased && !Gates.IsTutorialRunning)
            OnClick();
    }
}
