namespace Rukomo.Engine;

/// <summary>The user's web browser.</summary>
public interface IBrowser
{
    /// <summary>
    /// Opens an http or https address, or a page shipped with the game ("pages/name.html"). Anything else is refused.
    /// When the system cannot start a browser, <paramref name="failed"/> is told, on any thread, where the page is and why.
    /// </summary>
    void Open(string address, Action<UnopenedPage> failed);
}
