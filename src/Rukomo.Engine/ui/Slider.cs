namespace Rukomo.Engine;

/// <summary>A gauge that shows a value between 0 and <see cref="Max"/> by how far a picture is filled.</summary>
public sealed class Slider(Image fill) : Component
{
    public Image Fill => fill;

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, MathF.Max(Max, 0));
            fill.FillAmount = Max > 0 ? field / Max : 1;
        }
    }
}
