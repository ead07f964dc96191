namespace Rukomo.Game;

/// <summary>Copies templates under a parent, at scale 1.</summary>
public sealed class PrefabFactory : UniqueObject<PrefabFactory>
{
    public SceneObject CreateInstance(Template aPrefab, SceneObject aParent) => aPrefab.Spawn(aParent).Scaled(1, 1);

    public SceneObject CreateInstance(Template aPrefab, SceneObject aParent, Vector3 aLocalPosition) =>
        CreateInstance(aPrefab, aParent).At(aLocalPosition);
}
