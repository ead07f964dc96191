namespace Rukomo.Game;

/// <summary>One row of a debug list: its label and what a tap on it does.</summary>
public sealed record DebugFunctionData(string description, Action onExecute)
{
    /// <summary>A few words of English to stand beside a Japanese label.</summary>
    public string Hint { get; init; } = "";
}
