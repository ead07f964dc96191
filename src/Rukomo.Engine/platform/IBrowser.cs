namespace Rukomo.Engine;

/// <summary>The user's web browser.</summary>
public interface IBrowser
{
    /// <summary>Opens an http or https address, or a page shipped with the game ("pages/name.html"). Anything else is refused.</summary>
    void Open(string address);
}
