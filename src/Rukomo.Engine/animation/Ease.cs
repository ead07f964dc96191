namespace Rukomo.Engine;

/// <summary>Curves from 0 to 1 that give a tween its feel.</summary>
public static class Ease
{
    const float UsualOvershoot = 1.70158f;

    public static float Linear(float t) => t;

    /// <summary>What a tween uses unless told otherwise.</summary>
    public static float OutQuad(float t) => t * (2 - t);

    public static float InQuad(float t) => t * t;

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t));

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InCirc(float t) => 1 - MathF.Sqrt(1 - (t * t));

    /// <summary>Runs past the goal and comes back.</summary>
    public static Func<float, float> OutBack(float overshoot = UsualOvershoot) =>
        t => 1 + ((overshoot + 1) * MathF.Pow(t - 1, 3)) + (overshoot * MathF.Pow(t - 1, 2));
}
