/*
 * Pure functions for easing, curves and decimal arithmetic. Easing and Lerp clamp the ratio to 0
 * to 1, so a timer that overruns rests on the end value, while Bezier uses t as given.
 */
using System.Globalization;

namespace Rukomo.Game;

// Curves and exact arithmetic.
public static partial class Utils
{
    public static float EaseIn(float ratio) => Ease.InQuad(Math.Clamp(ratio, 0, 1));

    public static float EaseIn(float from, float to, float ratio) => float.Lerp(from, to, EaseIn(ratio));

    public static float EaseOut(float ratio) => Ease.OutQuad(Math.Clamp(ratio, 0, 1));

    public static float EaseOut(float from, float to, float ratio) => float.Lerp(from, to, EaseOut(ratio));

    public static float Bezier(float p1, float p2, float p3, float p4, float t) =>
        Bezier(new Vector2(p1), new Vector2(p2), new Vector2(p3), new Vector2(p4), t).X;

    public static Vector2 Bezier(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, float t)
    {
        var rest = 1 - t;
        // The weights sum to 1; at t = 0.5 they are 1/8, 3/8, 3/8 and 1/8.
        return (rest * rest * rest * p1) + (3 * rest * rest * t * p2) + (3 * rest * t * t * p3) + (t * t * t * p4);
    }

    public static Vector3 Lerp(Vector3 from, Vector3 to, float ratio) => Vector3.Lerp(from, to, Math.Clamp(ratio, 0, 1));

    /// <summary>
    /// Divides as decimal and converts last, so large operands are not rounded to float first. A
    /// zero divisor throws.
    /// </summary>
    public static float DivideToFloat(decimal dividend, decimal divisor) => (float)(dividend / divisor);

    public static double DivideToDouble(decimal dividend, decimal divisor) => (double)(dividend / divisor);

    /// <summary>
    /// An exponent of zero or less gives 1, and a product beyond decimal's range throws.
    /// </summary>
    public static decimal Power(decimal value, int exponent) =>
        Enumerable.Repeat(value, Math.Max(exponent, 0)).Aggregate(1m, (product, factor) => product * factor);

    /// <summary>
    /// Rounds up before counting, so 99.5 becomes 100 and gives 3.
    /// </summary>
    public static int DigitCount(decimal value) => value <= 0 ? 1 : Math.Ceiling(value).ToString(CultureInfo.InvariantCulture).Length;

    /// <summary>0 for a text that is not a number.</summary>
    public static decimal ParseDecimal(string text) => decimal.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
