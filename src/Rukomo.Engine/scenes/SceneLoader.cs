namespace Rukomo.Engine;

/// <summary>Carries out, between frames, what <see cref="Scenes"/> was asked for.</summary>
sealed class SceneLoader
{
    public Dictionary<string, Func<SceneObject[]>> Recipes { get; } = [];
    public List<string> Loaded { get; } = [];
    public List<SceneLoad> Loads { get; } = [];
    public Queue<string> Unloads { get; } = [];

    public string CurrentScene => Loaded.Count > 0 ? Loaded[0] : SceneGraph.Everlasting;

    public void ApplyRequests()
    {
        while (Unloads.TryDequeue(out var scene))
            Remove(scene);
        if (Loads.Find(static load => load.MayActivate) is { } ready)
            Activate(ready);
    }

    void Activate(SceneLoad load)
    {
        Loads.Remove(load);
        if (!load.IsAdditive)
        {
            Loads.Clear();
            Loaded.ToList().ForEach(Remove);
        }
        Loaded.Add(load.Name);
        Log.Guard(() => World.Current.Graph.AddRoots(Recipes[load.Name](), load.Name));
    }

    void Remove(string scene)
    {
        // A farewell may add one more object to the scene that is leaving.
        while (Stage.Roots.Where(root => root.Scene == scene).ToList() is [_, ..] roots)
            SceneObject.DestroyTogether(roots);
        Loaded.Remove(scene);
    }
}
