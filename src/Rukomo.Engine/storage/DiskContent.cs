/*
 * Lists a folder's files once, when constructed, but reads each file from the disk on every
 * request.
 */
namespace Rukomo.Engine;

/// <summary>Content in a folder on the disk.</summary>
public sealed class DiskContent(string root) : IContent
{
    /// <summary>
    /// A missing folder gives an empty list, and files added later are not listed.
    /// </summary>
    public IReadOnlyList<string> Paths { get; } = !Directory.Exists(root) ? [] :
    [
        .. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    public string Read(string path)
    {
        var file = Path.Combine(root, path);
        return File.Exists(file) ? File.ReadAllText(file) : throw new ContentException(path, "the file is missing");
    }
}
