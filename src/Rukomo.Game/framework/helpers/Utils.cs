/*
 * Fills numbered marks in text, and wraps scene object calls so that they do nothing when Alive
 * yields null.
 */
using System.Globalization;

namespace Rukomo.Game;

/// <summary>General helpers.</summary>
public static partial class Utils
{
    /// <summary>Fills [p1], [p2] and so on with the arguments, in order.</summary>
    public static string ReplaceString(string str, params object[] args)
    {
        // Marks count from 1, so args[0] replaces every [p1]; a mark without an argument stays.
        for (var i = 0; i < args.Length; i++)
            str = str.Replace($"[p{i + 1}]", Convert.ToString(args[i], CultureInfo.InvariantCulture));
        return str;
    }

    public static void SafeDestroy(SceneObject? target) => target.Alive()?.Destroy();

    public static void SafeDestroyImmediate(SceneObject? target) => target.Alive()?.DestroyNow();

    public static void SetActiveOnce(SceneObject? target, bool enable) => target.Alive()?.Show(enable);
}
