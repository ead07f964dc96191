namespace Rukomo.Engine;

/// <summary>The running program as the game sees it.</summary>
public static class App
{
    public static Platform Platform => World.Current.Platform;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Platform.Clock.Now;

    public static bool IsDevelopmentBuild => Platform.IsDevelopmentBuild;

    public static Display Display => World.Current.Display;

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => World.Current.WantsToQuit = true;
}
