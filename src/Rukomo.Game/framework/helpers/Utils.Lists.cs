/*
 * Stateless helpers for lists and scene objects. Enqueue adds at the end and Dequeue takes from
 * index 0, so a plain list serves as a queue.
 */
using System.Linq.Expressions;

namespace Rukomo.Game;

// Lists and objects.
public static partial class Utils
{
    public static T? FindById<T>(List<T> list, Func<T, int> idOf, int id) where T : class
    {
        var found = list.Find(item => idOf(item) == id);
        if (found is null)
            Log.Info($"{list} is not found - id:{id}");
        return found;
    }

    /// <summary>
    /// The first of equal items wins. An empty sequence gives null for reference types but throws
    /// for plain value types.
    /// </summary>
    public static T? FindMin<T, TKey>(IEnumerable<T> items, Func<T, TKey> selector) => items.MinBy(selector);

    public static T? FindMax<T, TKey>(IEnumerable<T> items, Func<T, TKey> selector) => items.MaxBy(selector);

    public static T? Min<T>(params T[] values) => values.Min();

    public static T? Max<T>(params T[] values) => values.Max();

    public static void Enqueue<T>(List<T> queue, T item) => queue.Add(item);

    /// <summary>
    /// Throws on an empty list, so callers fill or check it first, as BoxGacha does.
    /// </summary>
    public static T Dequeue<T>(List<T> queue)
    {
        var first = queue[0];
        queue.RemoveAt(0);
        return first;
    }

    public static void Shuffle<T>(List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            // Slots before i are settled. Drawing from i onward, i included, lets an item stay put
            // and keeps every order equally likely.
            var other = Dice.Play.Below(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>Makes an existing list hold exactly these items.</summary>
    public static void CopyInto<T>(IEnumerable<T> items, List<T> list)
    {
        // Copied before the clear, because the items may be a lazy query over this same list.
        var copied = items.ToArray();
        list.Clear();
        list.AddRange(copied);
    }

    public static Rect GetWorldRect(SceneObject element) => element.WorldBox;

    public static T AddComponentOnce<T>(SceneObject target) where T : Component, new() => target.TryGet<T>() ?? target.Add(new T());

    /// <summary>
    /// The lambda must be a bare member access, or the cast throws.
    /// </summary>
    public static string GetFieldName<T>(Expression<Func<T>> field) => ((MemberExpression)field.Body).Member.Name;
}
