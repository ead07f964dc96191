using System.Collections;

namespace Rukomo.Engine;

/// <summary>A named thing in a scene: a place in the tree that carries components. It comes to life when the tree is on stage.</summary>
public sealed partial class SceneObject(string name, float width = 0, float height = 0) : IEnumerable<SceneObject>, IPerishable
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    string name = name;

    public string Name
    {
        get => name;
        set
        {
            if (IsActive)
                World.Current.Graph.Unlist(this);
            name = value;
            if (IsActive)
                World.Current.Graph.List(this);
        }
    }

    public string? Tag { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>On stage and shown, as are all its parents.</summary>
    public bool IsActive { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The scene of a root object that is on stage.</summary>
    internal string? Scene { get; set; }
    internal bool IsDying { get; private set; }

    public void Add(SceneObject child) => child.MoveUnder(this);

    public void Add(IEnumerable<SceneObject> many)
    {
        foreach (var child in many)
            Add(child);
    }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    public void Show(bool shown = true)
    {
        if (IsShown == shown)
            return;
        IsShown = shown;
        Refresh();
    }

    public void Hide() => Show(false);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public SceneObject Tagged(string tag)
    {
        if (IsActive)
            throw new InvalidOperationException("An object is tagged before it goes on stage.");
        Tag = tag;
        return this;
    }

    /// <summary>Moves the object under another, keeping its local placement or else its place on screen.</summary>
    public void MoveUnder(SceneObject parent, bool keepWorldPlacement = false)
    {
        var (position, scale) = keepWorldPlacement ? (WorldPosition, WorldScale) : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPlacement)
            PlaceInWorld(position, scale);

        // A parent that is going, or gone, would never take a late child with it.
        if (parent.IsDying)
            DestroyNow();
        else
            Refresh();
    }

    /// <summary>Lets this object's whole tree outlive its scene.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is null)
            Scene = SceneGraph.Everlasting;
        else
            Parent.KeepAcrossScenes();
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Frame.AtEnd(DestroyNow);

    public void DestroyNow() => DestroyTogether([this]);

    /// <summary>Empties the object at once, as a list is before it is filled again.</summary>
    public void DestroyChildrenNow() => DestroyTogether(children);

    /// <summary>Calls, at once, the method of that name on every component of this object that has one.</summary>
    public void Send(string message, params object[] arguments)
    {
        foreach (var component in IsActive ? components.ToArray() : [])
            Messages.Deliver(component, message, arguments);
    }

    public IEnumerator<SceneObject> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Path;

    /// <summary>Everything is disabled before anything is gone, so that farewells can still reach their neighbours.</summary>
    internal static void DestroyTogether(IEnumerable<SceneObject> roots)
    {
        var doomed = roots.SelectMany(root => root.Tree()).Where(one => !one.IsDying).ToList();
        doomed.ForEach(one => one.IsDying = true);
        var parts = doomed.SelectMany(one => one.components).ToList();
        parts.ForEach(part => part.CeaseRunning());
        parts.ForEach(part => part.Die());
        foreach (var one in doomed)
        {
            if (one.IsActive)
                World.Current.Graph.Unlist(one);
            one.IsActive = one.IsAlive = false;
            if (one.Parent is not { IsDying: true })
                one.Detach();
        }
    }

    /// <summary>Updates who is active in this tree, and collects the components that must hear of it.</summary>
    internal void Mark(List<Component> changed)
    {
        var active = IsShown && IsAlive && (Parent?.IsActive ?? Scene is not null);
        if (active == IsActive)
            return;
        IsActive = active;
        if (active)
            World.Current.Graph.List(this);
        else
            World.Current.Graph.Unlist(this);
        changed.AddRange(components);
        foreach (var child in children)
            child.Mark(changed);
    }

    internal void Forget(Component component) => components.Remove(component);

    void Refresh()
    {
        List<Component> changed = [];
        Mark(changed);
        changed.ForEach(component => component.Sync());
    }

    void Detach()
    {
        if (Scene is not null)
            World.Current.Graph.Roots.Remove(this);
        Parent?.children.Remove(this);
        Parent = null;
        Scene = null;
    }
}
