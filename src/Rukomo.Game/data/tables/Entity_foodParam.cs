/*
 * Declares the row shape of "tables/foodParam", which sets a dish's needs beside its cost,
 * revenue, time and texts.
 */
namespace Rukomo.Game;

/// <summary>The dishes.</summary>
public sealed class Entity_foodParam(IContent content) : Table<Entity_foodParam.Param>(content, "tables/foodParam")
{
    public sealed record Param
    {
        public required int ID { get; init; }
        public required string NAME { get; init; }
        /// <summary>
        /// These are strings while ID is an int, so an entry can't be matched to ID without a
        /// conversion. The record doesn't check this array's length against that of NEED_LVL.
        /// </summary>
        public required string[] NEED_FOOD { get; init; }
        public required int[] NEED_LVL { get; init; }
        public required int RANK { get; init; }
        public required int COST { get; init; }
        public required int REVENUE { get; init; }
        public required int LIFE { get; init; }
        public required int TIME { get; init; }
        public required int NUM { get; init; }
        public required string TYPE { get; init; }
        public required bool NEED_RECIPE { get; init; }
        public required string EXPLAIN { get; init; }
    }
}
