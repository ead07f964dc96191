namespace Rukomo.Game;

/// <summary>The close button of the facility detail window.</summary>
public sealed class buildWindowClose : Component
{
    public void OnClick()
    {
        Sound.Play(SE.BUTTON_CANCEL);
        Object.Parent!.Destroy();
    }

    protected override void OnCreated() => Object.Get<Button>().Tapped = OnClick;
}
