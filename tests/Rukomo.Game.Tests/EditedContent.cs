namespace Rukomo.Game.Tests;

/// <summary>The shipped content with some files replaced or added.</summary>
sealed class EditedContent(IContent shipped) : IContent
{
    readonly Dictionary<string, string> edits = [];

    public IReadOnlyList<string> Paths => [.. shipped.Paths.Union(edits.Keys).Order(StringComparer.Ordinal)];

    public string this[string path] { set => edits[path] = value; }

    public string Read(string path) => edits.GetValueOrDefault(path) ?? shipped.Read(path);
}
