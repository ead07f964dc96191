namespace Rukomo.Engine;

/// <summary>One shaped character: its font, its advance in ems, and where in the text it came from.</summary>
readonly record struct Glyph(Typeface Typeface, ushort Id, float Advance, int Index, char Character);
