namespace Rukomo.Game;

/// <summary>Tells the player for a few seconds when the game could not be saved, or when something else failed that they should know of.</summary>
public sealed class SaveWarning : Component
{
    const float ShownSeconds = 6;

    float normalHeight;
    float textMargin;

    /// <summary>The messages on the banner in the order they came, each with the time until which it stays.</summary>
    readonly List<(string Message, double Until)> told = [];

    public required SceneObject Banner { get; init; }

    Label Words => Banner.Below<Label>();

    /// <summary>
    /// Shows a message for its time beside any other that has not had its own yet, shrunk to fit the banner, or with the
    /// banner let down far enough for them if they cannot be. A message told again stays for its time from now.
    /// </summary>
    public void Tell(string message, float seconds = ShownSeconds)
    {
        told.RemoveAll(earlier => earlier.Message == message);
        told.Add((message, Frame.Time + seconds));
        Refresh();
    }

    protected override void OnCreated()
    {
        (normalHeight, textMargin) = (Banner.Height, Banner.Height - Words.Object.Height);
        App.Platform.Store.FlushFailed += Warn;
    }

    protected override void OnDestroyed() => App.Platform.Store.FlushFailed -= Warn;

    void Warn(Exception failure)
    {
        Log.Warning("セーブできませんでした。 : " + failure.Message);
        Tell(Texts.Get("STR_SAVE_FAILED"));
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

    void FitBanner(float height) => (Banner.Height, Words.Object.Height) = (height, height - textMargin);
}
