namespace Rukomo.Game;

/// <summary>Stands its object upright however its parents are turned.</summary>
public sealed class inverseRotate : Component
{
    protected override void OnStart() => Object.Rotation -= Object.WorldRotation;
}
