namespace Rukomo.Engine;

/// <summary>Where text sits in its box along one axis: the start is the left or the top.</summary>
public enum Align
{
    Start,
    Middle,
    End,
}
