namespace Rukomo.Game;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x4A2E22);
    public static readonly Color Paper = Color.Hex(0xFFF6E3);
    public static readonly Color Cream = Color.Hex(0xF6E3BC);
    public static readonly Color Wood = Color.Hex(0xC98E55);
    public static readonly Color Walnut = Color.Hex(0x8F5A36);
    public static readonly Color Red = Color.Hex(0xD9553F);
    public static readonly Color Gold = Color.Hex(0xF4B93E);
    public static readonly Color Leaf = Color.Hex(0x7FA35B);
    public static readonly Color Teal = Color.Hex(0x5FA8A0);
    public static readonly Color Indigo = Color.Hex(0x3F5B84);
    public static readonly Color Blush = Color.Hex(0xF2A49A);

    /// <summary>A red dark enough to read as text on paper.</summary>
    public static readonly Color Alert = Color.Hex(0xC63A26);

    /// <summary>Around the picture, where the window has other proportions.</summary>
    public static readonly Color Night = Color.Hex(0x2B1B15);

    /// <summary>Over whatever a window has put out of reach.</summary>
    public static readonly Color Shade = Night.WithAlpha(0.62f);
}
