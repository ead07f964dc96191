/*
 * Turns SVG attribute text into strings, numbers, matrices and colours, reading numbers alike in
 * every culture. The extension members look an attribute up and pass its text to the parsers
 * below. A missing attribute gives null, the usual value, an empty array or the identity.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Rukomo.Engine;

/// <summary>Reads the values of SVG attributes. One that is not understood is a <see cref="FormatException"/>.</summary>
static class SvgAttributes
{
    static readonly char[] Separators = [' ', ','];

    extension(XElement element)
    {
        public string? Text(string name) => element.Attribute(name)?.Value;

        // The usual value stands in only for a missing attribute; an empty one throws.
        public float Number(string name, float usual = 0) => element.Text(name) is { } text ? ParseNumber(text) : usual;

        public float[] Numbers(string name) => ParseNumbers(element.Text(name) ?? "");

        public Matrix3x2 Transform()
        {
            var whole = Matrix3x2.Identity;
            // SVG applies the last step first, so each new step is multiplied on the left.
            // "translate(10) scale(2)" takes x = 3 to 6 and then to 16.
            foreach (var step in element.Text("transform")?.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [])
                whole = ParseStep(step.Split('(')) * whole;
            return whole;
        }
    }

    public static float[] ParseNumbers(string text) => Array.ConvertAll(text.Split(Separators, StringSplitOptions.RemoveEmptyEntries), ParseNumber);

    public static Color ParseColor(string text) => Color.Parse(text) ?? throw new FormatException($"{text} is not a known colour.");

    static float ParseNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Name and count of numbers must both fit, so "scale(1 2 3)" throws.
    /// </summary>
    static Matrix3x2 ParseStep(string[] nameAndNumbers) => (nameAndNumbers[0], ParseNumbers(nameAndNumbers[^1])) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var both]) => Matrix3x2.CreateScale(both),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var degrees]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)),
        ("rotate", [var degrees, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new(x, y)),
        _ => throw new FormatException($"{nameAndNumbers[0]} is not a known transform."),
    };
}
