/*
 * Declares the rows of "tables/talkListParam", each joining one talk to its episode, to the
 * conditions on it and to the customers and dishes it adds.
 */
namespace Rukomo.Game;

/// <summary>The talks of each episode, what opens them and what they grant.</summary>
public sealed class Entity_talkListParam(IContent content) : Table<Entity_talkListParam.Param>(content, "tables/talkListParam")
{
    public sealed record Param
    {
        public required string TITLE { get; init; }
        public required int EPISODE_ID { get; init; }
        public required int TALK_ID { get; init; }
        public required int NEED_TALK_ID { get; init; }
        public required int TARGET_CUSTOMER_ID { get; init; }
        public required int NEED_PROGRESS { get; init; }
        public required int NEED_FOOD_ID { get; init; }
        /// <summary>
        /// Arrays here and below let one talk add several customers or dishes, or none when empty.
        /// </summary>
        public required int[] ADD_CUSTOMER_ID { get; init; }
        public required int[] ADD_FOOD_ID { get; init; }
    }
}
