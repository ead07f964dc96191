namespace Rukomo.Playtest;

/// <summary>A folder with one file that the player may not read, as the system reports it, lying under <paramref name="root"/>.</summary>
public sealed class LockedFolder(IFolder inner, string locked, string root = "") : IFolder
{
    public bool Exists(string path) => inner.Exists(path);

    public byte[] Read(string path) =>
        path == locked ? throw new UnauthorizedAccessException($"Access to the path '{FullPath(path)}' is denied.") : inner.Read(path);

    public IReadOnlyList<string> List(string folder) => inner.List(folder);

    public void Write(string path, byte[] bytes) => inner.Write(path, bytes);

    public void WriteAnew(string path, byte[] bytes) => inner.WriteAnew(path, bytes);

    public void Rename(string from, string to) => inner.Rename(from, to);

    public void RenameToNew(string from, string to) => inner.RenameToNew(from, to);

    public void Delete(string path) => inner.Delete(path);

    public string FullPath(string path) => root.Length == 0 ? path : $"{root}/{path}";
}
