/*
 * Declares the row shape of "tables/episodeParam" and leaves holding the rows to the Table base
 * class. A row joins an episode's texts and price to the numbers of its first and last talk.
 */
namespace Rukomo.Game;

/// <summary>The episodes: the reels found after the ending.</summary>
public sealed class Entity_episodeParam(IContent content) : Table<Entity_episodeParam.Param>(content, "tables/episodeParam")
{
    public sealed record Param
    {
        public required int ID { get; init; }
        public required string HEAD { get; init; }
        public required string TITLE { get; init; }
        public required string DESCRIPTION { get; init; }
        public required string TYPE { get; init; }
        public required int COST_VALUE { get; init; }
        public required string IAP_ID { get; init; }
        public required int StartTalkID { get; init; }
        public required int EndTalkID { get; init; }
        /// <summary>
        /// An array, so one episode can name several others. Record equality compares it by
        /// reference, not by its contents.
        /// </summary>
        public required int[] NeedEpisodeID { get; init; }
        public required int KEY_PERSON_ID { get; init; }
        public required int DISPLAY_FOOD_ID { get; init; }
        public required int DISPLAY_DRINK_ID { get; init; }
    }
}
