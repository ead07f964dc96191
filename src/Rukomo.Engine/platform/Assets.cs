namespace Rukomo.Engine;

/// <summary>What is shipped with a game and never changes, so that any number of runs can share it.</summary>
public sealed record Assets(IContent Content, SpriteLibrary Sprites, FontSet Fonts);
