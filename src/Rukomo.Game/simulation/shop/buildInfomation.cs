namespace Rukomo.Game;

/// <summary>The notice that something has been built; it goes by itself.</summary>
public sealed class buildInfomation : Component
{
    float deleteTime = 5;

    public required Label infoText { get; init; }

    /// <summary>Where it lies on screen, which the notice boards keep clear of.</summary>
    public Rect Box => Object["image"].WorldBox;

    public void SetText(string text) => infoText.Text = text;

    protected override void OnFrame()
    {
        deleteTime -= Frame.Delta;
        if (deleteTime < 0)
            Object.Destroy();
    }
}
