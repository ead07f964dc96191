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

    public void TapLogButton()
    {
        Sound.Play(SE.BUTTON_OK);
        logObj.Show();
        logNodeList.ForEach(row => row.DestroyNow());
        logNodeList.Clear();
        var view = logObj.Below<ScrollView>();
        foreach (var (name, talkText) in logdataList)
        {
            var row = logCopyNodeObj.Spawn(view.Content);
            var label = row.Below<Label>();
            label.Text = name.Length > 0 ? $"<color=#F4B93E>{name}： </color>\n{talkText}" : talkText;
            label.Color = name.Length > 0 ? Palette.Paper : NarrationColor;
            row.Height = label.Object.Height = label.PreferredSize.Y;
            logNodeList.Add(row);
        }
        view.Position = 0;
    }

    public void TapLogCloseButton()
    {
        Sound.Play(SE.BUTTON_CANCEL);
        logObj.Hide();
    }

    /// <summary>One line of the log. Narration has no name.</summary>
    sealed record LogData(string nameText, string talkText);
}
