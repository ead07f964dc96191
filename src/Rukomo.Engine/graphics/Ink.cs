namespace Rukomo.Engine;

/// <summary>How a colour is applied to a picture.</summary>
enum Ink
{
    Tint,
    Glow,
    Flat,
}
