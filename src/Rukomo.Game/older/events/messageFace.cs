namespace Rukomo.Game;

/// <summary>The older message window, which sizes itself to a Japanese text by counting its letters.</summary>
public sealed class messageFace : Component
{
    const float LetterWidth = 23;
    const float LineHeight = 36;

    /// <summary>The room left for the speaker at the screen's edge.</summary>
    const float EdgeRoom = 60;
    const float TextShift = 5;
    const float TextDrop = 37;

    int maxLength = -1;
    int lineCount = 1;

    public required Label text { get; init; }

    /// <summary>It keeps to the right of the screen instead of the left.</summary>
    public bool IsMirrored { get; init; }

    public int GetMaxLength() => maxLength;

    public int GetLine() => lineCount;

    public void SetText(string msg) => text.Text = msg;

    public void SetAlpha(float alpha) => Object.Get<Image>().Alpha = text.Alpha = alpha;

    public void SetWindow(string msg)
    {
        var lines = msg.ReplaceLineEndings("\n").Split('\n');
        maxLength = Math.Max(maxLength, lines.Max(line => line.Length));
        lineCount = lines.Length;

        var side = IsMirrored ? -1 : 1;
        Object.Size = new(LetterWidth * (maxLength + 1), LineHeight * (lineCount + 1));
        Object.X = side * (EdgeRoom - (MathF.Max(Kit.ScreenWidth - Object.Width, 0) / 2));
        text.Object.At(side * TextShift, -TextDrop).Sized(LetterWidth * maxLength, Object.Height);
    }
}
