namespace Rukomo.Game;

/// <summary>After a long press anywhere, hides its object and the banner until the scene is loaded again: for clean pictures.</summary>
public sealed class debugHideMenu : Component
{
    const float DURATION = 5;

    float time = DURATION;
    SceneObject? report;

    protected override void OnCreated()
    {
        if (App.IsDevelopmentBuild)
            return;
        Log.Info("Debug OFF");
        Object.Hide();
    }

    protected override void OnStart() => report = Stage.Find(BugReportManager.ObjectName);

    protected override void OnFrame()
    {
        // Real seconds: at the fastest clock speed a slow tap would count as the long press.
        time = Input.Held ? time - (Frame.Delta / Frame.Clock.TimeScale) : DURATION;
        if (time >= 0)
            return;
        AdMobManager.Current?.HideBanner();
        report?.Hide();
        Object.Hide();
    }

    // The reporter outlives the scene. Left hidden, the title would make a second one and each error would be sent twice.
    protected override void OnDestroyed() => report.Alive()?.Show();
}
