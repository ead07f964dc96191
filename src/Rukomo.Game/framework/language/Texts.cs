namespace Rukomo.Game;

/// <summary>The short way to a text in the current language.</summary>
public static class Texts
{
    /// <summary>The text of a key, with [p1], [p2] and so on filled in.</summary>
    public static string Get(string key, params object[] arguments) => Utils.ReplaceString(localizeManager.instance.GetString(key), arguments);
}
