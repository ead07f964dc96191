namespace Rukomo.Engine;

/// <summary>
/// Draws its object's whole tree as one sheet, parents first and siblings in order.
/// Sheets stack by layer and then by z; an object on no canvas is a sheet of its own on layer 0.
/// </summary>
public sealed class Canvas(int layer = 0) : Component
{
    public int Layer { get; set; } = layer;
}
