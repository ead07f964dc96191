namespace Rukomo.Game;

/// <summary>Hides its parent when its particles have played, ready for the next time.</summary>
public sealed class BusyRecoveryEffect : Component
{
    protected override void OnStart() => Object.Get<Particles>().Stopped = Object.Parent!.Hide;
}
