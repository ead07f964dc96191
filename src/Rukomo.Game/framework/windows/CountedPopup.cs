namespace Rukomo.Game;

/// <summary>Counts its object as an open pop-up, so that the back key that closes it does not also leave the diner.</summary>
public sealed class CountedPopup : Component
{
    MenuStatusManager? counter;

    protected override void OnEnabled() => (counter = MenuStatusManager.instanceOrNone)?.AddPopupOpenCount();

    protected override void OnDisabled() => counter?.DeletePopupOpenCount();
}
