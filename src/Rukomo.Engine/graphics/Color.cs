using System.Globalization;

namespace Rukomo.Engine;

/// <summary>A colour with channels from 0 to 1. On a picture it is a tint, and white leaves the picture as drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);

    /// <summary>White with no opacity: an untinted picture faded out.</summary>
    public static Color Invisible => new(1, 1, 1, 0);

    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    /// <summary>Reads "#RRGGBB" or one of a few names.</summary>
    public static Color? Parse(string? text) => text switch
    {
        "red" => new(1, 0, 0),
        "yellow" => new(1, 1, 0),
        "white" => White,
        "black" => Black,
        ['#', .. { Length: 6 } digits] when int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) => Hex(rgb),
        _ => null,
    };

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
