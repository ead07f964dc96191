namespace Rukomo.Engine;

/// <summary>What came of a web request: a body, or else the reason why there is none.</summary>
public sealed record WebAnswer(byte[] Body, string? Error = null)
{
    /// <summary>Set when the server said it had been asked too often: how long it wants to be left alone.</summary>
    public TimeSpan? ThrottledFor { get; init; }

    public static WebAnswer Failure(string error) => new([], error);
}
