/*
 * Maps each order to three lists of whole numbers, written as 3|7 in a cell; none of the three
 * cells may be empty.
 */
namespace Rukomo.Game;

/// <summary>The dishes that answer each delivery order, best first.</summary>
public sealed class Entity_demaeAnswerParam(IContent content) : Table<Entity_demaeAnswerParam.Param>(content, "tables/demaeAnswerParam")
{
    public sealed record Param
    {
        public required int ID { get; init; }
        public required int[] Answer1List { get; init; }
        public required int[] Answer2List { get; init; }
        public required int[] Answer3List { get; init; }
    }
}
