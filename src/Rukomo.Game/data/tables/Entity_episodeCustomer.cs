/*
 * Pairs an episode number with a customer number, one pair to a row; an episode with several
 * customers takes several rows.
 */
namespace Rukomo.Game;

/// <summary>Which regulars belong to which episode.</summary>
public sealed class Entity_episodeCustomer(IContent content) : Table<Entity_episodeCustomer.Param>(content, "tables/episodeCustomer")
{
    public sealed record Param
    {
        public required int EPISODE_ID { get; init; }
        public required int CUSTOMER_ID { get; init; }
    }
}
