namespace Rukomo.Game;

/// <summary>The way points by which each seat is reached and left.</summary>
public sealed class Entity_route(IContent content) : Table<Entity_route.Param>(content, "tables/route")
{
    public sealed record Param
    {
        public required int seat { get; init; }
        public required int[] goPosIndex { get; init; }
        public required int[] outPosIndex { get; init; }
    }
}
