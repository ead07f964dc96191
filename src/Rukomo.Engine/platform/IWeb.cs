namespace Rukomo.Engine;

/// <summary>Downloads from the web.</summary>
public interface IWeb
{
    /// <summary>The device reports a network of some kind. Asking opens no connection.</summary>
    bool IsOnline { get; }

    /// <summary>Returns at once and answers exactly once, on any thread. Too slow or too large an answer is a failure.</summary>
    void Get(string address, TimeSpan timeout, int mostBytes, Action<WebAnswer> answered);
}
