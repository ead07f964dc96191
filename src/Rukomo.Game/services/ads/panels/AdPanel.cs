namespace Rukomo.Game;

/// <summary>A full-screen panel on show. A video earns its reward when its gauge has filled; either kind can be closed at any time.</summary>
sealed class AdPanel : Component
{
    const float VideoSeconds = 5;

    public required Action<AdEvent> Tell { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>Only a video has one.</summary>
    public Slider? Progress { get; init; }

    protected override void OnStart()
    {
        CloseButton.Tapped = Close;
        if (Progress is { } gauge)
            Tween.To(Object, () => gauge.Value, value => gauge.Value = value, 1, VideoSeconds).Linear().WhenDone(() => Tell(AdEvent.EarnedReward));
    }

    protected override void OnFrame()
    {
        if (Input.BackReleased)
            Close();
    }

    void Close()
    {
        Object.KillTweens();
        Object.Destroy();
        Tell(AdEvent.Closed);
    }
}
