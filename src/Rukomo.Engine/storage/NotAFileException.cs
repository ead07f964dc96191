namespace Rukomo.Engine;

/// <summary>A file was to be read where a folder has its name.</summary>
public sealed class NotAFileException(string path) : IOException($"Is a folder : '{path}'");
