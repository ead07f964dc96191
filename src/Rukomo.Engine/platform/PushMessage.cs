namespace Rukomo.Engine;

/// <summary>A pushed message: who sent it and what it carries.</summary>
public sealed record PushMessage(string From, IReadOnlyDictionary<string, string> Data);
