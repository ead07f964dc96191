namespace Rukomo.Engine;

/// <summary>What the pointer did to a <see cref="HitArea"/>.</summary>
public enum PointerEvent
{
    Enter,
    Press,

    /// <summary>The press that began on the area has ended, wherever the pointer is now.</summary>
    Release,

    /// <summary>Pressed and released on the area, without scrolling in between.</summary>
    Tap,
    Exit,
}
