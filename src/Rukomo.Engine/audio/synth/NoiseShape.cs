namespace Rukomo.Engine;

/// <summary>How a stroke of noise rises and falls over its written length.</summary>
enum NoiseShape
{
    Hit,
    Swell,
    Fade,
}
