namespace Rukomo.Playtest;

/// <summary>The game logged an error, got stuck, or showed something wrong.</summary>
public sealed class PlaytestException(string message) : Exception(message);
