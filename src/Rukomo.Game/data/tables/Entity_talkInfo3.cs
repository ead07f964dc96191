namespace Rukomo.Game;

/// <summary>The title and background of each character story.</summary>
public sealed class Entity_talkInfo3(IContent content) : Table<Entity_talkInfo3.Param>(content, "tables/talkInfo3")
{
    public sealed record Param
    {
        public required int ID { get; init; }
        public required string TITLE { get; init; }
        public required int BG { get; init; }
    }
}
