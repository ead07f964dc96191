namespace Rukomo.Game;

/// <summary>The game clock: the device's local time in ticks, and how fast game seconds pass against it.</summary>
public sealed class TimeManager : Component
{
    static readonly double[] timeSpeedTable = [1, 10, 60, 180, 300, 600, 900, 1800, 3600, 7200, 10800];
    static readonly float[] timeScaleTable = [1, 5, 10, 15, 20, 20, 20, 20, 20, 20, 20];

    double timeSpeed = 1;
    bool isAwake;

    public enum TimeSpeed { x1, x10sec, x1min, x3min, x5min, x10min, x15min, x30min, x60min, x120min, x180min }

    public TimeSpeed timeSpeedMode { get; set; }

    public long GetNowTime()
    {
        CheckAwake();
        return App.Now.Ticks;
    }

    public long GetNowTimeAddSec(double sec) =>
        GetNowTime() + ((long)Math.Round(sec * 1000, MidpointRounding.AwayFromZero) * TimeSpan.TicksPerMillisecond);

    public double GetElapseSec(long start) => GetElapseSec(start, GetNowTime());

    /// <summary>Game seconds between two tick counts, counted in whole real seconds.</summary>
    public double GetElapseSec(long start, long to) => (to - start) / TimeSpan.TicksPerSecond * timeSpeed;

    public double GetTimeSpeed() => timeSpeedTable[(int)timeSpeedMode];

    public void SaveTime(string key, long time) => PlayerPrefs.SetLong(key, time);

    public long LoadTime(string key) => PlayerPrefs.GetLong(key);

    protected override void OnCreated() => isAwake = true;

    protected override void OnStart() => timeSpeed = GetTimeSpeed();

    protected override void OnFrame()
    {
        timeSpeed = GetTimeSpeed();
        Frame.Clock.TimeScale = timeScaleTable[(int)timeSpeedMode];
    }

    // The title has no clock of its own, and must not inherit a debug speed.
    protected override void OnDestroyed() => Frame.Clock.TimeScale = 1;

    void CheckAwake()
    {
        if (!isAwake)
            Log.Info("Dont Awake!!!!!");
    }
}
