namespace Rukomo.Game;

/// <summary>Sets the pace that the whole game runs at.</summary>
public sealed class PerformanceManager : Component
{
    public const int FramesPerSecond = 30;

    protected override void OnStart()
    {
        Frame.Clock.VerticalSync = false;
        Frame.Clock.TargetFrameRate = FramesPerSecond;
    }
}
