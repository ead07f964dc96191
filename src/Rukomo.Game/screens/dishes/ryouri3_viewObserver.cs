namespace Rukomo.Game;

/// <summary>The dish list: the menu screen from which the player picks what to cook.</summary>
public sealed partial class ryouri3_viewObserver : CookingList
{
    /// <summary>The badge for having every dish.</summary>
    public required Button completeButton { get; init; }

    /// <summary>The certificate that the badge opens.</summary>
    public required SceneObject completeImage { get; init; }

    protected override bool SoundsOpenTab => true;

    /// <summary>A tap on the certificate puts it away.</summary>
    public void Clicked() => completeImage.Hide();

    protected override void OnCreated()
    {
        completeButton.Tapped = () => Certificate.Present(completeImage);
        completeImage.Get<HitArea>().Released = Clicked;
    }

    protected override void OnEnabled()
    {
        nodeList.Scroll.IsDraggable = !Gates.IsTutorialRunning;
        completeButton.Object.Show(scriptManager.foodManagerScript.isFoodComp());
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        completeImage.Hide();
        base.OnDisabled();
    }
}
