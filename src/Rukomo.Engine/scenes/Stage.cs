namespace Rukomo.Engine;

/// <summary>Finds objects in the loaded scenes.</summary>
public static class Stage
{
    public static IReadOnlyList<SceneObject> Roots => Graph.Roots;

    static SceneGraph Graph => World.Current.Graph;

    /// <summary>The active object of that name, or at that path below an active object.</summary>
    public static SceneObject? Find(string nameOrPath) => Graph.Find(nameOrPath);

    public static bool Has(string nameOrPath) => Find(nameOrPath) is not null;

    /// <summary>Like <see cref="Find"/>, for an object that must be there.</summary>
    public static SceneObject Require(string nameOrPath) =>
        Find(nameOrPath) ?? throw new KeyNotFoundException($"No active object is called {nameOrPath}.");

    /// <summary>The active objects with that tag, oldest first.</summary>
    public static SceneObject[] Tagged(string tag) => Graph.Tagged(tag);

    /// <summary>The first component of that type on an active object.</summary>
    public static T? First<T>() where T : Component => Graph.First<T>(activeOnly: true);

    /// <summary>The scene's one <typeparamref name="T"/>, shown or not: how a component reaches a piece that another layout built.</summary>
    public static T Wired<T>() where T : Component =>
        Graph.First<T>(activeOnly: false) ?? throw new KeyNotFoundException($"The scene has no {typeof(T).Name}.");

    /// <summary>The scene's one object of that name, shown or not.</summary>
    public static SceneObject Wired(string name) =>
        Graph.Named(name) ?? throw new KeyNotFoundException($"The scene has no object called {name}.");

    /// <summary>Puts an object at the top of the current scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        Graph.AddRoots([root], World.Current.Loader.CurrentScene);
        return root;
    }
}
