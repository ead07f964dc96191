namespace Rukomo.Playtest;

/// <summary>The banner at its fullest: a save failure and then a page that no browser opens, lying deep under a long home folder.</summary>
sealed class SaveWarningShots : IShotScript
{
    const string Pages = "/installed/versions/1.0.0-x64/content/pages/";
    const string Unpacked = "rukomo-diner-1.0.0-linux-x64-with-every-episode/";

    static readonly (string Shot, string Place)[] Installs =
    [
        ("linux", "/home/alexandra-konstantinopoulou/.local/share/games/rukomo-diner" + Pages + "privacy.html"),
        ("windows", @"C:\Users\Alexandra.Konstantinopoulou\AppData\Local\Programs\Rukomo Diner" + Pages.Replace('/', '\\') + "privacy.html"),

        // Unpacked again and again into the folder that the last unpacking made: so many lines that the banner moves down.
        ("unpacked", "/home/alexandra-konstantinopoulou/Downloads/games to try this winter/"
            + string.Concat(Enumerable.Repeat(Unpacked, 4)) + "content/pages/privacy.html"),
    ];

    public void Run(Camera camera)
    {
        foreach (var (shot, place) in Installs)
        {
            using var diner = Diner.Launch(camera.Device() with { DataFolder = new FullFolder() });
            diner.OpenOptions();
            diner.WaitUntil(() => !Stage.Has("IMAGE_saveWarning"), 10);
            diner.Tap(TitleSetup.Options + "SECTION_bgm/BUTTON_onOff");
            ((BrowserRecorder)App.Platform.Browser).UnopenedPlace = place;
            diner.Tap(TitleSetup.Options + "BUTTON_privacyPolicy");
            diner.Step();
            camera.Take("options-save-failed-page-unopened-" + shot);
        }
    }
}
