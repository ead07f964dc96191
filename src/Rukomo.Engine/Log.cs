namespace Rukomo.Engine;

/// <summary>Writes to the running game's <see cref="Logbook"/>.</summary>
public static class Log
{
    public static Logbook Book => World.Current.Log;

    public static void Info(string text) => Book.Write(LogType.Log, text);

    public static void Warning(string text) => Book.Write(LogType.Warning, text);

    public static void Error(string text) => Book.Write(LogType.Error, text, Environment.StackTrace);

    public static void Exception(Exception exception) =>
        Book.Write(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString());

    /// <summary>Runs game code; what it throws is logged and the frame goes on.</summary>
    internal static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
