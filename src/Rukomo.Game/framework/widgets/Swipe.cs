namespace Rukomo.Game;

/// <summary>Tells which way the pointer was swiped, in the frame it is let go.</summary>
public sealed class Swipe : Component
{
    const float swipeThreshold = 30;

    Vector2 touchStartPos;

    /// <summary>"left", "right", "up", "down" or "none". To be called every frame.</summary>
    public string CheckSwipe()
    {
        if (Input.Pressed)
            touchStartPos = Input.Pointer;
        var moved = Input.Released ? Input.Pointer - touchStartPos : Vector2.Zero;
        var reach = Vector2.Abs(moved);
        if (reach.X > reach.Y && reach.X > swipeThreshold)
            return moved.X > 0 ? "right" : "left";
        if (reach.Y > reach.X && reach.Y > swipeThreshold)
            return moved.Y > 0 ? "up" : "down";
        return "none";
    }
}
