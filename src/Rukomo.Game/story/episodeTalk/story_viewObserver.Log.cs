/*
 * Records the lines of a talk as plain text and builds rows for them only when the log is opened.
 * LogLine adds to logdataList, which Init empties for each talk, and TapLogButton turns that list
 * into rows. Invoke_InitSizeDelta then sizes the rows, so it has to run after their texts are set.
 */
namespace Rukomo.Game;

// The log of everything said so far.
public sealed partial class story_viewObserver
{
    static readonly Color NarrationColor = Color.Hex(0xA9D3CD);

    readonly List<LogData> logdataList = [];
    readonly List<SceneObject> logNodeList = [];

    public required SceneObject logObj { get; init; }
    public required Template logCopyNodeObj { get; init; }
    public required Button logButton { get; init; }
    public required Button logCloseButton { get; init; }

    ScrollView LogView => logObj.Below<ScrollView>();

    public void TapLogButton()
    {
        Sound.Play(SE.BUTTON_OK);
        logObj.Show();
        // The rows of the last opening go first, or every line would appear twice.
        logNodeList.ForEach(row => row.DestroyNow());
        logNodeList.Clear();
        foreach (var (leftName, rightName, talkText) in logdataList)
        {
            logNodeList.Add(logCopyNodeObj.Spawn(LogView.Content));
            var label = logNodeList[^1].Below<Label>();
            // At most one of the two names is filled; with neither, the line gets the narration
            // colour and no heading.
            var name = rightName.Length > 0 ? rightName : leftName;
            label.Text = name.Length > 0 ? $"<color=#F4B93E>{name}： </color>\n{talkText}" : talkText;
            label.Color = name.Length > 0 ? Palette.Paper : NarrationColor;
        }
        Invoke_InitSizeDelta();
    }

    public void TapLogCloseButton()
    {
        Sound.Play(SE.BUTTON_CANCEL);
        logObj.Hide();
    }

    /// <summary>Fits each row to its text, and scrolls to the newest.</summary>
    void Invoke_InitSizeDelta()
    {
        foreach (var row in logNodeList)
        {
            var label = row.Below<Label>();
            row.Height = label.Object.Height = label.PreferredSize.Y;
        }
        LogView.Position = 0;
    }

    /// <summary>
    /// Copies the name as the plate reads now, so the plate must be set before this runs, and a
    /// later change of name leaves older entries alone.
    /// </summary>
    void LogLine()
    {
        var speaking = SideAt(Line.Position);
        logdataList.Add(new(speaking == left ? left.NameText.Text : "", speaking == right ? right.NameText.Text : "", LineText));
    }

    /// <summary>One line of the log, with the name of the side that spoke it. Narration has neither.</summary>
    sealed record LogData(string leftNameText, string rightNameText, string talkText);
}
