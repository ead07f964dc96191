namespace Rukomo.Engine;

/// <summary>A real folder.</summary>
public sealed class DiskFolder(string root) : IFolder
{
    public bool Exists(string path) => File.Exists(FullPath(path));

    public byte[] Read(string path)
    {
        try
        {
            return File.ReadAllBytes(FullPath(path));
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(FullPath(path)))
        {
            // The runtime reports a folder as a file that may not be read.
            throw new NotAFileException(FullPath(path));
        }
    }

    public void Write(string path, byte[] bytes) => Write(path, bytes, anew: false);

    public void WriteAnew(string path, byte[] bytes) => Write(path, bytes, anew: true);

    void Write(string path, byte[] bytes, bool anew)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FullPath(path))!);

        // Opened where it is, a file would be written through every other name that it has. One that cannot be taken away
        // is still there, and then the new one cannot be made, which is the failure told.
        if (anew)
        {
            try
            {
                File.Delete(FullPath(path));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
            }
        }
        using var file = new FileStream(FullPath(path), anew ? FileMode.CreateNew : FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush();
        DiskSync.Flush(file.SafeFileHandle);
    }

    public void Rename(string from, string to) => File.Move(FullPath(from), FullPath(to), overwrite: true);

    public void RenameToNew(string from, string to) => File.Move(FullPath(from), FullPath(to), overwrite: false);

    public void Delete(string path)
    {
        if (Directory.Exists(FullPath(path)))
            Directory.Delete(FullPath(path), recursive: true);
        else if (Exists(path))
            File.Delete(FullPath(path));
    }

    public IReadOnlyList<string> List(string folder) => Directory.Exists(FullPath(folder))
        ? [.. Directory.GetFileSystemEntries(FullPath(folder)).Select(entry => Path.GetFileName(entry)).Order(StringComparer.Ordinal)]
        : [];

    public string FullPath(string path) => Path.GetFullPath(Path.Combine(root, path));
}
