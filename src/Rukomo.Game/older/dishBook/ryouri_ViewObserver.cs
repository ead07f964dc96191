namespace Rukomo.Game;

/// <summary>The older dish book: an earlier form of the dish list. Nobody else makes its rows, so it does when it is first shown.</summary>
public sealed partial class ryouri_ViewObserver : CookingList
{
    protected override bool SoundsOpenTab => false;

    protected override void OnCreated() => CreateNodeFirst();
}
