namespace Rukomo.Engine;

/// <summary>A recipe for an object that is made many times. Copies are named with "(Clone)".</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A copy at the template's own local placement, under a parent or at the top of the scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Place(Copy(), parent, keepWorldPlacement: false);

    /// <summary>A copy at a place on screen, as large as the template whatever its parent's scale.</summary>
    public SceneObject SpawnAt(Vector3 worldPosition, SceneObject? parent = null) =>
        Place(Copy().At(worldPosition), parent, keepWorldPlacement: true);

    /// <summary>A copy that is not on stage yet.</summary>
    public SceneObject Copy()
    {
        var copy = build();
        copy.Name += "(Clone)";
        return copy;
    }

    static SceneObject Place(SceneObject copy, SceneObject? parent, bool keepWorldPlacement)
    {
        if (parent is null)
            Stage.Add(copy);
        else
            copy.MoveUnder(parent, keepWorldPlacement);
        return copy;
    }
}
