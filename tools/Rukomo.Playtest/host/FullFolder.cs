namespace Rukomo.Playtest;

/// <summary>An empty data folder on a disk that is full: every write fails, as the system's would.</summary>
public sealed class FullFolder : IFolder
{
    const int NoSpace = 28;

    public bool Exists(string path) => false;

    public byte[] Read(string path) => throw new FileNotFoundException(path);

    public IReadOnlyList<string> List(string folder) => [];

    public void Write(string path, byte[] bytes) => throw Full();

    public void WriteAnew(string path, byte[] bytes) => throw Full();

    public void Rename(string from, string to) => throw new FileNotFoundException(from);

    public void RenameToNew(string from, string to) => throw new FileNotFoundException(from);

    public void Delete(string path)
    {
    }

    static IOException Full() => new("No space left on device", NoSpace);
}
