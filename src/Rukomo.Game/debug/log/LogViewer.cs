/*
 * Gathers log messages from creation until destruction and keeps the newest as one text. Log.Book
 * calls Hear, which passes the entry to OnLogMessage to be shortened, coloured and queued. LogDisp
 * compares the finished text with its label each frame and copies it when it differs.
 */
namespace Rukomo.Game;

/// <summary>Collects the latest log messages into one text, coloured by their gravity.</summary>
public sealed class LogViewer : Component
{
    public const int MostMessages = 60;
    public const int LongestMessage = 400;

    readonly Queue<string> messages = [];

    public string log { get; private set; } = "";

    public void OnLogMessage(string? i_logText, string i_stackTrace, LogType i_type)
    {
        if (string.IsNullOrEmpty(i_logText))
            return;
        // Cut before the colour tags are added, so the closing tag survives: 500 characters become
        // 400 and an ellipsis.
        var text = i_logText.Length > LongestMessage ? i_logText[..LongestMessage] + "…" : i_logText;
        messages.Enqueue(Coloured(text, i_type) + Environment.NewLine);
        // One removal is enough because each call adds one message: the 61st pushes out the first.
        if (messages.Count > MostMessages)
            messages.Dequeue();
        // Rebuilt whole, since the oldest message may have left the front.
        log = string.Concat(messages);
    }

    /// <summary>
    /// Must be paired with the removal in OnDestroyed, or the book would go on calling a destroyed
    /// viewer.
    /// </summary>
    protected override void OnCreated() => Log.Book.Message += Hear;

    protected override void OnDestroyed() => Log.Book.Message -= Hear;

    static string Coloured(string text, LogType type) => type switch
    {
        LogType.Log => text,
        LogType.Warning => $"<color=yellow>{text}</color>",
        _ => $"<color=red>{text}</color>",
    };

    void Hear(LogEntry entry) => OnLogMessage(entry.Text, entry.StackTrace, entry.Type);
}
