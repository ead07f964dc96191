namespace Rukomo.Game;

/// <summary>A beat for automatic tapping, and the kind of switch that a developer sets in a layout.</summary>
public sealed class DebugSettings : UniqueObject<DebugSettings>
{
    float autoTapCount;

    public enum AutoTapPerSecond { x1 = 1, x8 = 8, x16 = 16, x32 = 32, x64 = 64, MAX }

    public AutoTapPerSecond autoTapPerSecond { get; set; } = AutoTapPerSecond.x1;
    public bool isAutoTapFrame { get; private set; }

    protected override void OnFrame()
    {
        autoTapCount -= Frame.Delta;
        isAutoTapFrame = autoTapCount <= 0;
        if (isAutoTapFrame)
            autoTapCount = 1f / (int)autoTapPerSecond;
    }

    /// <summary>A switch that reads as a bool and can be put back to its preset.</summary>
    public sealed class FlagInDebug
    {
        public bool flag { get; set; }
        public bool _flagByInspector { get; init; }

        public static implicit operator bool(FlagInDebug value) => value.flag;

        public static implicit operator FlagInDebug(bool value) => new() { flag = value };

        public void RegisterFromInspector() => flag = _flagByInspector;
    }
}
