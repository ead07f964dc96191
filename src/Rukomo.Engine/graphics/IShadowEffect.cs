namespace Rukomo.Engine;

/// <summary>A component that has flat copies of its object's picture or text drawn beneath it.</summary>
public interface IShadowEffect
{
    IEnumerable<(Vector2 Offset, Color Color)> Shadows(Graphic graphic);
}
