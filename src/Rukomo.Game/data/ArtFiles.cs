namespace Rukomo.Game;

/// <summary>The pictures that are files under art/, each known by its path there without ".svg".</summary>
public sealed class ArtFiles(IContent content) : IPictureSource
{
    const string Folder = "art/";
    const string Extension = ".svg";

    public IEnumerable<string> Paths => content.Paths
        .Where(file => file.StartsWith(Folder, StringComparison.Ordinal) && file.EndsWith(Extension, StringComparison.Ordinal))
        .Select(file => file[Folder.Length..^Extension.Length]);

    public string Svg(string path) => content.Read(Folder + path + Extension);
}
