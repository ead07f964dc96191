namespace Rukomo.Engine;

/// <summary>How a partly filled image is revealed. The round ones start at the top.</summary>
public enum FillMode
{
    Whole,
    FromLeft,
    Clockwise,
    CounterClockwise,
}
