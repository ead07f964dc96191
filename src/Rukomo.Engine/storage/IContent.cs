namespace Rukomo.Engine;

/// <summary>The text files shipped with a game. Paths are relative and use "/".</summary>
public interface IContent
{
    /// <summary>Every file, in order of path.</summary>
    IReadOnlyList<string> Paths { get; }

    /// <exception cref="ContentException">There is no such file.</exception>
    string Read(string path);
}
