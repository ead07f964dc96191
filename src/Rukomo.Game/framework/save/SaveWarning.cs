namespace Rukomo.Game;

/// <summary>Tells the player for a few seconds when the game could not be saved.</summary>
public sealed class SaveWarning : Component
{
    const float ShownSeconds = 6;

    public required SceneObject Banner { get; init; }

    protected override void OnCreated() => App.Platform.Store.FlushFailed += Warn;

    protected override void OnDestroyed() => App.Platform.Store.FlushFailed -= Warn;

    void Warn(Exception failure)
    {
        Log.Warning("セーブできませんでした。 : " + failure.Message);
        Banner.Below<Label>().Text = Texts.Get("STR_SAVE_FAILED");
        Banner.Show();
        CancelCalls();
        CallLater(nameof(Dismiss), ShownSeconds);
    }

    void Dismiss() => Banner.Hide();
}
