namespace Rukomo.Game;

/// <summary>The ending's closing picture, which closes the ending once it has fully faded in.</summary>
public sealed class EndingImage : Component
{
    Image image => Object.Get<Image>();

    public void Clicked()
    {
        if (image.Alpha >= 1)
            EndingManager.instance.TapCloseButton();
    }

    protected override void OnCreated() => Object.Get<HitArea>().Tapped = Clicked;
}
