namespace Rukomo.Game;

/// <summary>The titles of the older character events. A character's number here is that of its sheet of lines.</summary>
public sealed class Entity_eventTitle(IContent content) : Table<Entity_eventTitle.Param>(content, "tables/eventTitle")
{
    public sealed record Param
    {
        public required int charID { get; init; }
        public required int eventID { get; init; }
        public required string Title { get; init; }
    }
}
