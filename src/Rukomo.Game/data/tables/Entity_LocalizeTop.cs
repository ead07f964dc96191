/*
 * Loads the rows from the CSV files under text/, or from text.csv if there are none; each property
 * below must have a column of the same name, so adding a language means adding its column too.
 */
namespace Rukomo.Game;

/// <summary>Every text by key, in the seven languages.</summary>
public sealed class Entity_LocalizeTop(IContent content) : Table<Entity_LocalizeTop.Param>(content, "text")
{
    public sealed record Param
    {
        public required string ID { get; init; }
        public required string JPN { get; init; }
        public required string CHN { get; init; }
        public required string TWN { get; init; }
        public required string ENG { get; init; }
        public required string KOR { get; init; }
        public required string GER { get; init; }
        public required string IND { get; init; }
    }
}
