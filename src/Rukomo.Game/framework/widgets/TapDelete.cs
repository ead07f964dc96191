namespace Rukomo.Game;

/// <summary>Destroys its object when a tap ends anywhere.</summary>
public sealed class TapDelete : Component
{
    protected override void OnFrame()
    {
        if (Input.Released)
            Object.Destroy();
    }
}
