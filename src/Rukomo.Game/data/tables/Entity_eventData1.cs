namespace Rukomo.Game;

/// <summary>The lines of the older character events, one sheet to a character. They are in Japanese only.</summary>
public sealed class Entity_eventData1(IContent content) : Table<Entity_eventData1.Param>(content, "tables/eventData")
{
    public IReadOnlyList<Param> LinesOf(int charID) => sheets.FirstOrDefault(sheet => sheet.name == $"eventData{charID}")?.list ?? [];

    public sealed record Param
    {
        public required int eventID { get; init; }
        public required string face { get; init; }
        public required string talker { get; init; }
        public required string message { get; init; }
    }
}
