/*
 * Maps the customer table to typed rows, where a cell that does not parse as its property's type
 * stops the whole load.
 */
namespace Rukomo.Game;

/// <summary>The people who come to eat.</summary>
public sealed class Entity_customer(IContent content) : Table<Entity_customer.Param>(content, "tables/customer")
{
    public sealed record Param
    {
        public required int ID { get; init; }
        public required string name { get; init; }
        public required string type { get; init; }
        public required int imageID { get; init; }
        public required string week { get; init; }
        /// <summary>
        /// Written as 3|7 in the file; at least one number is needed, since an empty cell fails to
        /// parse.
        /// </summary>
        public required int[] favFood { get; init; }
        public required string explain { get; init; }
        public required int weight { get; init; }
        public required bool canEntry { get; init; }
        public required bool isChild { get; init; }
        public required float effectOffsetY { get; init; }
    }
}
