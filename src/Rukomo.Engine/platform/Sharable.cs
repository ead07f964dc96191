namespace Rukomo.Engine;

/// <summary>A message, an address and perhaps the path of a PNG in the data folder.</summary>
public sealed record Sharable(string Message, string Address, string? PicturePath = null);
