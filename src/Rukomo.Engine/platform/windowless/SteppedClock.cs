namespace Rukomo.Engine;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class SteppedClock : IClock
{
    public DateTime Now { get; set; } = new(2030, 4, 5, 9, 0, 0, DateTimeKind.Local);
}
