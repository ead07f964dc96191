/*
 * Splits marked text at its tags and keeps a stack of open colours, so that a closing tag brings
 * back the colour around it. The colour list runs parallel to the stripped text, one entry per
 * char.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Rukomo.Engine;

/// <summary>Reads the markup &lt;color=red&gt;…&lt;/color&gt;.</summary>
static partial class ColorTags
{
    /// <summary>The text without its tags, and the colour of each of its characters if it had any.</summary>
    public static (string Text, List<Color?>? Colors) Strip(string marked)
    {
        if (!marked.Contains("<color=", StringComparison.Ordinal))
            return (marked, null);
        var text = new StringBuilder();
        List<Color?> colors = [];
        Stack<Color?> open = new();
        foreach (var (index, piece) in Tag().Split(marked).Index())
        {
            // The pattern's one group makes Split alternate: "a<color=red>b" gives "a",
            // "color=red", "b", so even pieces are text and odd ones tags.
            if (index % 2 == 0)
            {
                text.Append(piece);
                colors.AddRange(Enumerable.Repeat(open.TryPeek(out var color) ? color : null, piece.Length));
            }
            else if (piece[0] == '/')
            {
                open.TryPop(out _);
            }
            else
            {
                open.Push(Color.Parse(piece["color=".Length..]));
            }
        }
        return (text.ToString(), colors);
    }

    [GeneratedRegex("<(color=[^>]+|/color)>")]
    private static partial Regex Tag();
}
