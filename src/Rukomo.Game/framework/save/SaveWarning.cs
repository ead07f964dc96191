namespace Rukomo.Game;

/// <summary>Tells the player for a few seconds when the game could not be saved, or when something else failed that they should know of.</summary>
public sealed class SaveWarning : Component
{
    const float ShownSeconds = 6;

    float normalHeight;
    float textMargin;

    public required SceneObject Banner { get; init; }

    Label Words => Banner.Below<Label>();

    /// <summary>Shows a message, shrunk to fit the banner, or with the banner let down far enough for one that cannot be.</summary>
    public void Tell(string message, float seconds = ShownSeconds)
    {
        Words.Text = message;
        FitBanner(normalHeight);
        if (Words.Overflows)
            FitBanner(Words.Measure(Words.Object.Width).Y + textMargin);
        Banner.Show();
        CancelCalls();
        CallLater(nameof(Dismiss), seconds);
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

    void FitBanner(float height) => (Banner.Height, Words.Object.Height) = (height, height - textMargin);

    void Dismiss() => Banner.Hide();
}
