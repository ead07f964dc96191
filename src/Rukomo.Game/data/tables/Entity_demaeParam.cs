/*
 * Declares the row shape of the "tables/demaeParam" sheet and hands the content and that path to
 * the Table base class, through which other code reads the orders.
 */
namespace Rukomo.Game;

/// <summary>The delivery orders.</summary>
public sealed class Entity_demaeParam(IContent content) : Table<Entity_demaeParam.Param>(content, "tables/demaeParam")
{
    public sealed record Param
    {
        public required int ID { get; init; }
        public required int CustomerID { get; init; }
        public required int PlaceID { get; init; }
        public required int talkID { get; init; }
        public required int keyTalkID { get; init; }
        public required int Reward { get; init; }
    }
}
