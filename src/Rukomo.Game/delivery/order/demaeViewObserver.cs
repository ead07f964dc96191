namespace Rukomo.Game;

/// <summary>Empties the delivery's slots whenever its object is shown.</summary>
public sealed class demaeViewObserver : Component
{
    protected override void OnEnabled() => DemaeManager.instance.init();
}
