namespace Rukomo.Game;

/// <summary>The floor plan: every fixed piece of the room, and the markers where things happen.</summary>
public sealed class Entity_room(IContent content) : Table<Entity_room.Param>(content, "tables/room")
{
    public sealed record Param
    {
        public required string name { get; init; }
        public required string picture { get; init; }
        public required float x { get; init; }
        public required float y { get; init; }
        public required float z { get; init; }
        public required int shownBy { get; init; }
        public required int hiddenBy { get; init; }
    }
}
