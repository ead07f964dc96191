namespace Rukomo.Desktop;

/// <summary>All that reports and events say about this copy of the game. Nothing in it tells one player from another.</summary>
static class BuildFacts
{
    public static string Platform { get; } = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static string Version { get; } = typeof(BuildFacts).Assembly.GetName().Version!.ToString(3);
}
