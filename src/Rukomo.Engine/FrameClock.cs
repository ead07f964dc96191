namespace Rukomo.Engine;

/// <summary>Counts frames and their time, and holds the pace that the game asks of its host.</summary>
public sealed class FrameClock
{
    public float Delta { get; private set; }
    public double Total { get; private set; }
    public long Count { get; private set; }
    public float TimeScale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = 60;
    public bool VerticalSync { get; set; } = true;

    internal void Advance(float realSeconds)
    {
        Delta = realSeconds * TimeScale;
        Total += Delta;
        Count++;
    }
}
