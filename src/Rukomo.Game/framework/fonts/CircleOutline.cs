/*
 * Supplies the offsets and colours of the shadows that together form the outline. Shadows reads
 * the current settings each time it is enumerated, so changes to distance, count or alpha count
 * from the next pass.
 */
namespace Rukomo.Game;

/// <summary>Outlines a text or a picture with shadows set around a circle.</summary>
public sealed class CircleOutline : Component, IShadowEffect
{
    const int _effectNumberMax = 12;
    const int _effectNumberMultiply = 3;
    const int IndonesianEffectNumber = 9;

    public Color effectColor { get; set; } = Color.Black;
    public float effectDistance { get; set; } = 1;
    public bool userGraphicAlpha { get; init; } = true;
    public int effectNumber { get; set; } = 6;
    public bool localizeSwitch { get; init; }

    public float Alpha { get => effectColor.A; set => effectColor = effectColor.WithAlpha(value); }

    public Tween FadeTo(float alpha, float seconds) => Tween.To(Object, () => Alpha, value => Alpha = value, alpha, seconds);

    /// <summary>
    /// A distance of 3 gives 9 shadows and 5 gives the limit of 12; below a third the count is 0
    /// and there is no outline.
    /// </summary>
    public void ApplyEffectNumberByDistance() => effectNumber = Math.Min((int)(effectDistance * _effectNumberMultiply), _effectNumberMax);

    public IEnumerable<(Vector2 Offset, Color Color)> Shadows(Graphic graphic)
    {
        var color = effectColor.WithAlpha(Alpha * (userGraphicAlpha ? graphic.Alpha : 1));
        for (var i = 0; i < effectNumber; i++)
        {
            // Six shadows stand 60 degrees apart, the first straight to the right.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / effectNumber);
            yield return (new Vector2(cos, sin) * effectDistance, color);
        }
    }

    protected override void OnEnabled()
    {
        if (localizeSwitch && Language.Current.Id == localizeManager.LANGUAGE.IND)
            effectNumber = IndonesianEffectNumber;
    }
}
