namespace Rukomo.Engine;

/// <summary>Stacks its object's shown children from the top down, and makes the object as tall as they are.</summary>
public sealed class Column : Component
{
    public float Spacing { get; set; }
    public float PaddingTop { get; set; }
    public float PaddingBottom { get; set; }

    /// <summary>Runs by itself before each frame is drawn; call it to have the result at once.</summary>
    public void Arrange()
    {
        var rows = Object.Children;
        var height = -Spacing;
        for (var i = 0; i < rows.Count; i++)
            height += rows[i].IsShown ? rows[i].Height + Spacing : 0;
        Object.Height = MathF.Max(0, PaddingTop + MathF.Max(height, 0) + PaddingBottom);

        var top = Object.Box.Max.Y - PaddingTop;
        for (var i = 0; i < rows.Count; i++)
        {
            if (!rows[i].IsShown)
                continue;
            rows[i].Y = top - (rows[i].Height * (1 - rows[i].Pivot.Y));
            top -= rows[i].Height + Spacing;
        }
    }

    protected internal override void OnLayout() => Arrange();
}
