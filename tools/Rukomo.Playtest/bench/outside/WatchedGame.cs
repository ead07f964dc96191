using System.Diagnostics;

namespace Rukomo.Playtest;

/// <summary>The real program, worked with the mouse.</summary>
sealed class WatchedGame(VirtualScreen screen, string[] command) : WatchedWindow(screen, command)
{
    static readonly TimeSpan LogoTime = TimeSpan.FromSeconds(3);
    static readonly TimeSpan LookingTime = TimeSpan.FromSeconds(1);
    static readonly TimeSpan BackgroundTime = TimeSpan.FromSeconds(5);
    static readonly string[] Menus = ["ryouri", "character", "facility", "mission", "episode"];

    string Window => field ??= Screen.Run("xdotool", "getactivewindow");

    /// <summary>Taps the title as soon as the logo has gone, and returns how long the diner took to show.</summary>
    public TimeSpan EnterDiner()
    {
        PointAt(Vector2.Zero);
        Thread.Sleep(LogoTime);
        var title = Screen.Glance();
        var start = Stopwatch.GetTimestamp();
        Click();
        WaitUntil(() => Screen.Glance().Zip(title).Count(pair => pair.First != pair.Second) > title.Length / 2);
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Watches the room, then opens each of the menus along the bottom and turns the wheel through it.</summary>
    public void LookThroughMenus()
    {
        Thread.Sleep(8 * LookingTime);
        foreach (var button in MenuButtons())
        {
            PointAt(button);
            Click();
            Thread.Sleep(LookingTime / 2);
            PointAt(Vector2.Zero);
            Screen.Run("xdotool", "click", "--repeat", "30", "--delay", "30", "5");
        }
        Screen.Run("xdotool", "key", "Escape");
        Thread.Sleep(LookingTime);
    }

    public double PercentOfCoreInBackground()
    {
        Screen.Run("xdotool", "windowminimize", Window);
        Thread.Sleep(LookingTime);
        var before = Process.TotalProcessorTime;
        Thread.Sleep(BackgroundTime);
        return 100 * (Process.TotalProcessorTime - before) / BackgroundTime;
    }

    static Vector2[] MenuButtons()
    {
        using var diner = Diner.Open();
        return [.. Menus.Select(menu => Stage.Require("BUTTON_menu_" + menu).WorldBox.Centre)];
    }

    void PointAt(Vector2 place)
    {
        var pixel = new Display().ToPixel(place);
        Screen.Run("xdotool", "mousemove", "--window", Window, $"{(int)pixel.X}", $"{(int)pixel.Y}");
    }

    /// <summary>The tool's own "click" sleeps for a tenth of a second afterwards.</summary>
    void Click() => Screen.Run("xdotool", "mousedown", "1", "mouseup", "1");
}
