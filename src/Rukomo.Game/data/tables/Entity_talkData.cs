namespace Rukomo.Game;

/// <summary>The lines of every talk; consecutive rows with one ID are one talk.</summary>
public sealed class Entity_talkData(IContent content) : Table<Entity_talkData.Param>(content, "tables/talkData")
{
    public sealed record Param
    {
        public required int ID { get; init; }
        public required string NAME { get; init; }
        public required string FACE_TYPE { get; init; }
        public required string POSITION { get; init; }
        public required string MESSAGE { get; init; }
    }
}
