namespace Rukomo.Engine;

/// <summary>The keys a game can hear.</summary>
public enum Key
{
    Back,
    Left,
    Right,
    Up,
    Down,
}
