/*
 * Declares the rows of "tables/eventParam3", each of which sets a story's talk beside the
 * character, satisfaction, dish and key talk that go with it.
 */
namespace Rukomo.Game;

/// <summary>The character stories and what unlocks each.</summary>
public sealed class Entity_eventParam3(IContent content) : Table<Entity_eventParam3.Param>(content, "tables/eventParam3")
{
    public sealed record Param
    {
        public required int ID { get; init; }
        public required int chrID { get; init; }
        /// <summary>
        /// The test bench plays this talk from the first row.
        /// </summary>
        public required int talkID { get; init; }
        public required int satisfaction { get; init; }
        public required int foodID { get; init; }
        public required int keyTalkID { get; init; }
        public required int addMainCount { get; init; }
    }
}
