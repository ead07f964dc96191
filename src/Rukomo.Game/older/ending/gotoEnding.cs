namespace Rukomo.Game;

/// <summary>Starts the older ending overlay.</summary>
public sealed class gotoEnding : Component
{
    public required Template endingObject { get; init; }

    public void OnClick() => endingObject.Spawn(Canvases.OverRoom);
}
