namespace Rukomo.Engine;

/// <summary>A page that no browser could show: where it is, so that the player can go there by hand, and why.</summary>
public sealed record UnopenedPage(string Place, string Reason);
