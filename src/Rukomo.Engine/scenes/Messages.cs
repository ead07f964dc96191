/*
 * Looks up methods by type, name and argument count through reflection, and caches each answer.
 * Deliver calls what it finds under a guard and does nothing when there is no match.
 * NeedsScheduling uses the same lookup to see whether a type overrides a per-frame step.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Rukomo.Engine;

/// <summary>Finds and calls components' methods by name.</summary>
static class Messages
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly string[] ScheduledSteps = [nameof(Component.OnStart), nameof(Component.OnFrame), nameof(Component.OnLayout)];
    static readonly ConcurrentDictionary<(Type Type, string Name, int Arguments), MethodInfo?> Methods = new();
    static readonly ConcurrentDictionary<Type, bool> Scheduled = new();

    public static void Deliver(Component component, string name, object[] arguments)
    {
        // Without DoNotWrapExceptions the guard would get a TargetInvocationException instead of
        // the method's own.
        if (Find(component.GetType(), name, arguments.Length) is { } method)
            Log.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
    }

    /// <summary>Most components are pictures and labels with nothing to do each frame; the scheduler skips those.</summary>
    public static bool NeedsScheduling(Component component) =>
        Scheduled.GetOrAdd(component.GetType(), static type => ScheduledSteps.Any(step => Find(type, step, 0) is not null));

    static MethodInfo? Find(Type type, string name, int arguments) => Methods.GetOrAdd((type, name, arguments), static key =>
    {
        // Reflection hides a base class's private methods from its subclasses, so each level is
        // searched in turn. Stopping before Component makes a step that nobody overrides count as
        // missing.
        for (var type = key.Type; type != typeof(Component); type = type.BaseType!)
        {
            if (Array.Find(type.GetMethods(Declared), one => one.Name == key.Name && one.GetParameters().Length == key.Arguments) is { } method)
                return method;
        }
        return null;
    });
}
