namespace Rukomo.Game;

/// <summary>The total earnings at which each shop level is left.</summary>
public sealed class Entity_ShopLevelParam(IContent content) : Table<Entity_ShopLevelParam.Param>(content, "tables/ShopLevelParam")
{
    public sealed record Param
    {
        public required int LEVEL { get; init; }
        public required int MONEY { get; init; }
    }
}
