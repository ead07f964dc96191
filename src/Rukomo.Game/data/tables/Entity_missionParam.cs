/*
 * Declares the rows of "tables/missionParam"; a row carries no number of its own, only a type, a
 * target, a count and a revenue.
 */
namespace Rukomo.Game;

/// <summary>The missions.</summary>
public sealed class Entity_missionParam(IContent content) : Table<Entity_missionParam.Param>(content, "tables/missionParam")
{
    public sealed record Param
    {
        public required string TYPE { get; init; }
        public required int NEED_ID { get; init; }
        public required int NEED_COUNT { get; init; }
        public required int REVENUE { get; init; }
    }
}
