namespace Rukomo.Game;

/// <summary>Shows the collected log in its object's label, scrolled to the latest message.</summary>
public sealed class LogDisp : Component
{
    public required LogViewer logViewer { get; init; }

    Label text => field ??= Object.Get<Label>();

    protected override void OnFrame()
    {
        if (text.Text == logViewer.log)
            return;
        text.Text = logViewer.log;
        Object.Height = text.PreferredSize.Y;
        Object.Above<ScrollView>()?.Position = 0;
    }
}
