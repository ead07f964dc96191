namespace Rukomo.Game;

/// <summary>Tells the player for a few seconds when the game could not be saved, or when something else failed that they should know of.</summary>
public sealed class SaveWarning : Component
{
    const float ShownSeconds = 6;

    /// <summary>How near a banner let down for many lines may come to the edges of the screen.</summary>
    const float ScreenMargin = 12;

    float normalHeight;
    float normalY;
    float textMargin;

    /// <summary>The messages on the banner in the order they came, each with what it is about and the time until which it stays.</summary>
    readonly List<(string Message, string Topic, double Until)> told = [];

    public required SceneObject Banner { get; init; }

    Label Words => Banner.Below<Label>();

    /// <summary>
    /// Shows a message for its time beside any other that has not had its own yet, shrunk to fit the banner, or with the
    /// banner let down far enough for them if they cannot be. A message told again, or another of the same topic, takes the
    /// place of the earlier one and stays for its time from now. A tap on the banner puts it away.
    /// </summary>
    public void Tell(string message, float seconds = ShownSeconds, string? topic = null)
    {
        topic ??= message;
        told.RemoveAll(earlier => earlier.Topic == topic);
        told.Add((message, topic, Frame.Time + seconds));
        Refresh();
    }

    protected override void OnCreated()
    {
        (normalHeight, normalY, textMargin) = (Banner.Height, Banner.Y, Banner.Height - Words.Object.Height);
        Banner.Get<HitArea>().Tapped = PutAway;
        App.Platform.Store.FlushFailed += Warn;
    }

    protected override void OnDestroyed() => App.Platform.Store.FlushFailed -= Warn;

    void Warn(Exception failure)
    {
        Log.Warning("セーブできませんでした。 : " + failure.Message);
        Tell(Texts.Get("STR_SAVE_FAILED"), topic: nameof(Warn));
    }

    void PutAway()
    {
        told.Clear();
        Refresh();
    }

    /// <summary>Drops the messages whose time is up, and shows the others until the next one's is.</summary>
    void Refresh()
    {
        CancelCalls();
        told.RemoveAll(message => message.Until <= Frame.Time);
        if (told.Count == 0)
        {
            Banner.Hide();
            return;
        }
        Words.Text = string.Join("\n\n", told.Select(message => message.Message));
        FitBanner(normalHeight);
        if (Words.Overflows)
            FitBanner(Words.Measure(Words.Object.Width).Y + textMargin);
        Banner.Show();
        CallLater(nameof(Refresh), (float)(told.Min(message => message.Until) - Frame.Time));
    }

    /// <summary>Sizes the banner about its usual middle, no taller than the screen and moved down as far as it must be to stay on it.</summary>
    void FitBanner(float height)
    {
        var screen = App.Display.WorldBox;
        height = MathF.Min(height, screen.Size.Y - (2 * ScreenMargin));
        (Banner.Height, Words.Object.Height) = (height, height - textMargin);
        Banner.Y = MathF.Min(normalY, screen.Max.Y - ScreenMargin - (height / 2));
    }
}
