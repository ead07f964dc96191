using System.Diagnostics.CodeAnalysis;

namespace Rukomo.Engine;

/// <summary>Lets a destroyed object or component read as missing.</summary>
public static class Perishable
{
    public static bool Exists([NotNullWhen(true)] this IPerishable? thing) => thing is { IsAlive: true };

    /// <summary>The thing itself, or null once it is destroyed.</summary>
    public static T? Alive<T>(this T? thing) where T : class, IPerishable => thing is { IsAlive: true } ? thing : null;
}
