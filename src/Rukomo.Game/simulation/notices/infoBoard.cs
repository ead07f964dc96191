namespace Rukomo.Game;

/// <summary>A board that slides in, stays a moment and is gone.</summary>
public sealed class infoBoard : Component
{
    const float RestX = 70;
    const float SlideSeconds = 1;
    const float dispTime = 2;

    protected override void OnCreated() =>
        new Sequence(Object).Then(Object.MoveToWorld(Object.WorldPosition with { X = RestX }, SlideSeconds)).Wait(dispTime).Call(Object.Destroy);
}
