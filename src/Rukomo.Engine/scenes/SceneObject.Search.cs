namespace Rukomo.Engine;

// Searches within one object's tree. Unlike the stage's, they see hidden objects too.
public sealed partial class SceneObject
{
    /// <summary>The descendant at a path such as "TEXT_title/text_title".</summary>
    public SceneObject this[string path] => Child(path) ?? throw new KeyNotFoundException($"{Path} has no child {path}.");

    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new KeyNotFoundException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The component on this object or on its nearest ancestor that has one.</summary>
    public T? Above<T>() where T : class => TryGet<T>() ?? Parent?.Above<T>();

    /// <summary>The first such component on this object or among its descendants.</summary>
    public T Below<T>() where T : class =>
        AllBelow<T>().FirstOrDefault() ?? throw new KeyNotFoundException($"Nothing under {Path} has a {typeof(T).Name}.");

    public IEnumerable<T> AllBelow<T>() where T : class => Tree().SelectMany(one => one.components.OfType<T>());

    /// <summary>This object and all its descendants, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        Stack<SceneObject> waiting = new([this]);
        while (waiting.TryPop(out var one))
        {
            yield return one;
            for (var i = one.children.Count - 1; i >= 0; i--)
                waiting.Push(one.children[i]);
        }
    }
}
