namespace Rukomo.Game;

/// <summary>Small movements that effects and balloons share, each posing an object for a progress from 0 to 1.</summary>
static class EffectPoses
{
    static readonly Func<float, float> Overshoot = Ease.OutBack();

    public static void PopIn(SceneObject target, float t) => target.Scale = new(Overshoot(t));

    /// <summary>The object's first child pops up, drifts upwards and fades.</summary>
    public static void FloatAway(SceneObject target, float t)
    {
        var mark = target.Children[0];
        PopIn(mark, MathF.Min(t * 5, 1));
        mark.Y = 16 + (24 * t);
        mark.Get<Image>().Alpha = MathF.Min((1 - t) * 4, 1);
    }

    /// <summary>Spreads like a ring on water.</summary>
    public static void Ripple(SceneObject target, float t)
    {
        target.Scale = new(0.4f + Ease.OutCubic(t));
        target.Get<Image>().Alpha = 1 - t;
    }
}
