namespace Rukomo.Engine;

/// <summary>Something is wrong with a shipped file; the message names the file, the row if any, and the cause.</summary>
public sealed class ContentException(string file, string cause, int? row = null)
    : Exception(row is null ? $"{file}: {cause}" : $"{file}, row {row}: {cause}");
