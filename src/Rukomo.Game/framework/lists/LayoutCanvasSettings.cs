namespace Rukomo.Game;

/// <summary>On a window's canvas: the size that its layout was made for.</summary>
public sealed class LayoutCanvasSettings : Component
{
    public Vector2 canvasSize => Object.Size;

    SceneObject documentRoot => Object["DocumentRoot"];

    public void SetCanvasSize(Vector2 size) => Object.Size = documentRoot.Size = size;
}
