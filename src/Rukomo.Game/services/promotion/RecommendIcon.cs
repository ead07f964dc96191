namespace Rukomo.Game;

/// <summary>The title's button that leads to the maker's other games.</summary>
public sealed class RecommendIcon : Component
{
    public required string recommendAndroidAddress { get; init; }

    public void Tap() => Pages.Open(recommendAndroidAddress);

    protected override void OnCreated() => Object.Get<Button>().Tapped = Tap;
}
