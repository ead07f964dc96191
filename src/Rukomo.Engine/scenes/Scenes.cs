namespace Rukomo.Engine;

/// <summary>Loads and unloads scenes. A change takes effect at the start of the next frame.</summary>
public static class Scenes
{
    /// <summary>How many scenes are on stage; those held back do not count.</summary>
    public static int Count => Loader.Loaded.Count;

    static SceneLoader Loader => World.Current.Loader;

    /// <summary>Names a scene and gives the recipe of its root objects, in order of creation.</summary>
    public static void Define(string name, Func<SceneObject[]> build) => Loader.Recipes[name] = build;

    /// <summary>Replaces every loaded scene by this one.</summary>
    public static void Load(string name) => Prepare(name).MayActivate = true;

    /// <summary>Asks for a scene but holds it back until <see cref="SceneLoad.MayActivate"/> is set.</summary>
    public static SceneLoad Prepare(string name, bool additive = false)
    {
        var load = new SceneLoad(name, additive);
        Loader.Loads.Add(load);
        return load;
    }

    public static void Unload(string name) => Loader.Unloads.Enqueue(name);

    public static bool IsLoaded(string name) => Loader.Loaded.Contains(name);
}
