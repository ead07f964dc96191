namespace Rukomo.Playtest;

/// <summary>The logo, the title, the options, a page that no browser opens, the help and the question whether to quit.</summary>
sealed class TitleShots : IShotScript
{
    public void Run(Camera camera)
    {
        using var diner = Diner.Launch(camera.Device());
        camera.Take("title-logo");
        diner.WaitOutLogo();
        camera.Take("title");

        diner.PressBack();
        diner.Step();
        camera.Take("title-quit");
        diner.PressBack();

        diner.OpenOptions();
        diner.Tap(TitleSetup.Options + "SECTION_se/BUTTON_onOff");
        camera.Take("options");

        // A deep folder, so that the banner has a long path to wrap.
        ((BrowserRecorder)App.Platform.Browser).UnopenedPlace =
            "/home/someone/.local/share/games/Rukomo Diner/versions/latest-from-the-makers-page/content/pages/privacy.html";
        diner.Tap(TitleSetup.Options + "BUTTON_privacyPolicy");
        diner.Step();
        camera.Take("options-page-unopened");
        diner.WaitUntil(() => !Stage.Has("IMAGE_saveWarning"), 20);

        diner.OpenHelp();
        camera.Take("help-1");
        diner.Tap(Vector2.Zero);
        diner.Wait(2);
        camera.Take("help-2");
    }
}
