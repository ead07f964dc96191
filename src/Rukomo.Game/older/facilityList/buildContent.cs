namespace Rukomo.Game;

/// <summary>The older facility list: it makes a row for each of its facilities.</summary>
public sealed class buildContent : Component
{
    public const int listNum = 10;

    public required Template prefab { get; init; }

    public required IReadOnlyList<int> buildID { get; init; }

    protected override void OnStart()
    {
        foreach (var id in buildID)
            prefab.Spawn(Object).Send(nameof(buildNode.Init), id);
    }
}
