namespace Rukomo.Game;

/// <summary>The cookings that lead from each dish level to the next.</summary>
public sealed class Entity_foodLevel(IContent content) : Table<Entity_foodLevel.Param>(content, "tables/foodLevel")
{
    public sealed record Param
    {
        public required int LEVEL { get; init; }
        public required int XP { get; init; }
    }
}
