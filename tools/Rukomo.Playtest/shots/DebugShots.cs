/*
 * Photographs the debug panels and the workshop's older windows in one development build. Panels
 * runs first and leaves the workshop as the last thing it opened; after that each window is opened
 * through OpenFromWorkshop by its label. The local function Window handles those that can be
 * closed with the back button, while the older icons and the older ending are opened by hand with
 * longer waits.
 */
namespace Rukomo.Playtest;

/// <summary>The debug panels, the test windows, and the older icons, overlays and samples.</summary>
sealed class DebugShots : IShotScript
{
    public void Run(Camera camera)
    {
        using var diner = Diner.Open(options: camera.Device() with { IsDevelopmentBuild = true });
        Panels(diner, camera);

        Window("Test buttons", "debug-test-buttons");
        Window("Balloon sizing test", "debug-test-balloon");
        Window("Older options", "older-options");
        Window("Older share window", "older-share");
        Window("Older character events", "older-events", "BUTTON_page2");
        Window("Consent sample", "older-consent", "BUTTON_ask");

        diner.OpenFromWorkshop("Older present icon (on or off)");
        diner.Wait(2);
        camera.Take("older-icons");

        diner.OpenFromWorkshop("Older ending");
        diner.Wait(5);
        camera.Take("older-ending");

        // The label must match the workshop's entry. A button, if given, is tapped before the
        // shot, and the back press afterwards clears the window away for the next one.
        void Window(string label, string shot, string? button = null)
        {
            diner.OpenFromWorkshop(label);
            if (button is not null)
                diner.Tap(button);
            diner.Wait(0.3);
            camera.Take(shot);
            diner.PressBack();
        }
    }

    static void Panels(Diner diner, Camera camera)
    {
        diner.ShutTheDoor();
        diner.Wait(1);
        camera.Take("debug-buttons");

        var commands = diner.OpenCommands();
        camera.Take("debug-commands");
        // Position 0 is the end of the list, as against the top shown in the shot before.
        commands.Below<ScrollView>().Position = 0;
        diner.Step();
        camera.Take("debug-commands-end");

        diner.OpenCheats();
        camera.Take("debug-cheats");

        // The three messages go in before the log is opened, one for each of three log types, the
        // second with Japanese text.
        var log = Stage.Wired<LogViewer>();
        log.OnLogMessage("test click!", "", LogType.Log);
        log.OnLogMessage("写真を書き込めませんでした：ディスクがいっぱいです。", "", LogType.Warning);
        log.OnLogMessage("InvalidOperationException: The rice has burnt.", "", LogType.Exception);
        diner.OpenLog();
        camera.Take("debug-log");

        diner.OpenWorkshop();
        camera.Take("debug-workshop");
    }
}
