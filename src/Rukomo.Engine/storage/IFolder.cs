namespace Rukomo.Engine;

/// <summary>A folder that can be written to. Paths are relative and use "/". Failures are I/O or access exceptions.</summary>
public interface IFolder
{
    bool Exists(string path);

    /// <exception cref="NotAFileException">A folder has the name.</exception>
    byte[] Read(string path);

    /// <summary>Writes a file, making its folder if need be, and returns once it is on the disk.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>
    /// Writes a file as <see cref="Write"/> does, but as a new one: a file of the name is taken away first, so that another
    /// name which that file may have keeps what it held. Fails with an I/O exception where something is still there.
    /// </summary>
    void WriteAnew(string path, byte[] bytes);

    /// <summary>Renames in one step, replacing any file of the new name.</summary>
    void Rename(string from, string to);

    /// <summary>
    /// Renames in one step, and fails with an I/O exception where a file of the new name is there. A rename that fails may
    /// still have given the file the new name beside the old.
    /// </summary>
    void RenameToNew(string from, string to);

    /// <summary>Deletes a file, or a folder with all in it, if it is there.</summary>
    void Delete(string path);

    /// <summary>The names of the files and folders directly in a folder, in order.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>Where a file lies, in the form that the player would look for it.</summary>
    string FullPath(string path) => path;
}
