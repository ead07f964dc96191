/*
 * Keeps files as byte arrays under their whole slash-separated path in one concurrent dictionary.
 * A folder has no entry of its own: it is there only while some key begins with its path and a
 * slash, so Exists is false for it and Read tells it from a missing file by listing it.
 */
using System.Collections.Concurrent;

namespace Rukomo.Engine;

/// <summary>A folder that lives in memory, for runs without a window.</summary>
public sealed class MemoryFolder : IFolder
{
    readonly ConcurrentDictionary<string, byte[]> files = new();

    public bool Exists(string path) => files.ContainsKey(path);

    public byte[] Read(string path) => files.TryGetValue(path, out var bytes) ? bytes
        : List(path).Count > 0 ? throw new NotAFileException(path)
        : throw new FileNotFoundException(path);

    public void Write(string path, byte[] bytes) => files[path] = bytes;

    /// <summary>A file here has one name only, so any write is a new file.</summary>
    public void WriteAnew(string path, byte[] bytes) => Write(path, bytes);

    public void Rename(string from, string to)
    {
        // Read comes first and throws when the source is missing, before anything has changed.
        files[to] = Read(from);
        files.TryRemove(from, out _);
    }

    public void RenameToNew(string from, string to)
    {
        if (!files.TryAdd(to, Read(from)))
            throw new IOException($"{to} is there already");
        files.TryRemove(from, out _);
    }

    public void Delete(string path)
    {
        // The slash keeps neighbours apart: deleting "a" removes "a" and "a/b" but leaves "ab".
        foreach (var name in files.Keys.Where(name => name == path || name.StartsWith(path + "/", StringComparison.Ordinal)))
            files.TryRemove(name, out _);
    }

    public IReadOnlyList<string> List(string folder)
    {
        var prefix = folder.Length == 0 ? "" : folder + "/";
        var inside = files.Keys.Where(name => name.StartsWith(prefix, StringComparison.Ordinal));
        // Cuts deeper paths to their first step: "a/b/c" and "a/b/d" listed under "a" give "b"
        // once.
        return [.. inside.Select(name => name[prefix.Length..].Split('/')[0]).Distinct().Order(StringComparer.Ordinal)];
    }
}
