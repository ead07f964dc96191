/*
 * Lays replaced and added files over another content in memory, so that a test can plant a fault
 * and leave the shipped files alone.
 */
namespace Rukomo.Game.Tests;

/// <summary>The shipped content with some files replaced, added or missing.</summary>
sealed class EditedContent(IContent shipped) : IContent
{
    readonly Dictionary<string, string> edits = [];

    public IEnumerable<string> Missing { get; init; } = [];

    /// <summary>
    /// Missing is taken off last, so it hides even a path that was also edited.
    /// </summary>
    public IReadOnlyList<string> Paths => [.. shipped.Paths.Union(edits.Keys).Except(Missing).Order(StringComparer.Ordinal)];

    public string this[string path] { set => edits[path] = value; }

    public string Read(string path) => edits.GetValueOrDefault(path) ?? shipped.Read(path);
}
