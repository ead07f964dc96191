/*
 * Keeps the root objects and two kinds of index over the trees below them. List and Unlist
 * maintain the name and tag buckets that Find and Tagged read. First and Named instead remember
 * their last hit, check it on each call and search the trees again when it no longer fits.
 */
namespace Rukomo.Engine;

/// <summary>The roots of all loaded scenes, with the indexes that make finding things cheap.</summary>
sealed class SceneGraph
{
    /// <summary>The scene of objects that outlive scenes.</summary>
    public const string Everlasting = "(everlasting)";

    readonly Dictionary<string, List<SceneObject>> activeByName = [];
    readonly Dictionary<string, List<SceneObject>> activeByTag = [];
    /// <summary>
    /// The flag is part of the key because a hit that may be inactive cannot answer an active-only
    /// request.
    /// </summary>
    readonly Dictionary<(Type, bool), Component> foundByType = [];
    readonly Dictionary<string, SceneObject> foundByName = [];

    public List<SceneObject> Roots { get; } = [];

    /// <summary>All the objects can be found before the first of them is created.</summary>
    public void AddRoots(IReadOnlyList<SceneObject> roots, string scene)
    {
        List<Component> arrivals = [];
        foreach (var root in roots)
        {
            root.Scene = scene;
            Roots.Add(root);
            root.Mark(arrivals);
        }
        // Sync runs OnCreated and OnEnabled, which may look up other objects, so it waits until
        // each root is in place and marked.
        arrivals.ForEach(component => component.Sync());
    }

    public void List(SceneObject one)
    {
        Bucket(activeByName, one.Name).Add(one);
        if (one.Tag is not null)
            Bucket(activeByTag, one.Tag).Add(one);
    }

    public void Unlist(SceneObject one)
    {
        // The name and tag must still be those the object was listed under, or its entry is not
        // found.
        activeByName[one.Name].Remove(one);
        if (one.Tag is not null)
            activeByTag[one.Tag].Remove(one);
    }

    /// <summary>
    /// For "menu/ok" the slash is at 4, so each object in the "menu" bucket is asked for its child
    /// "ok". A candidate whose child is missing or inactive is passed over for the next.
    /// </summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        if (!activeByName.TryGetValue(slash < 0 ? path : path[..slash], out var candidates))
            return null;
        foreach (var candidate in candidates)
        {
            if ((slash < 0 ? candidate : candidate.Child(path.AsSpan(slash + 1))) is { IsActive: true } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Returns a copy, so the caller can loop over it while objects are listed and unlisted.
    /// </summary>
    public SceneObject[] Tagged(string tag) => activeByTag.TryGetValue(tag, out var tagged) ? [.. tagged] : [];

    /// <summary>
    /// A remembered hit is kept while it suits, even if another match now comes earlier in the
    /// tree. A miss is not remembered, so asking again repeats the search.
    /// </summary>
    public T? First<T>(bool activeOnly) where T : Component
    {
        var key = (typeof(T), activeOnly);
        if (foundByType.TryGetValue(key, out var known) && Suits(known, activeOnly))
            return (T)known;
        var found = Search<T>(activeOnly);
        if (found is not null)
            foundByType[key] = found;
        return found;
    }

    /// <summary>
    /// Unlike Find, this accepts inactive objects. The name is compared again because the object
    /// may have been renamed since it was remembered.
    /// </summary>
    public SceneObject? Named(string name) =>
        foundByName.GetValueOrDefault(name) is { IsAlive: true } known && known.Name == name ? known : Search(name);

    T? Search<T>(bool activeOnly) where T : Component =>
        Roots.Where(root => root.IsActive || !activeOnly).SelectMany(root => root.AllBelow<T>()).FirstOrDefault(one => Suits(one, activeOnly));

    SceneObject? Search(string name) =>
        Roots.SelectMany(root => root.Tree()).FirstOrDefault(one => one.Name == name) is { } found ? foundByName[name] = found : null;

    static bool Suits(Component component, bool activeOnly) => component.IsAlive && (!activeOnly || component.Object.IsActive);

    static List<SceneObject> Bucket(Dictionary<string, List<SceneObject>> index, string key) =>
        index.TryGetValue(key, out var bucket) ? bucket : index[key] = [];
}
