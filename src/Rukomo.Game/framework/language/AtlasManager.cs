namespace Rukomo.Game;

/// <summary>Hands out faces and portraits by name.</summary>
public sealed class AtlasManager : UniqueObject<AtlasManager>
{
    /// <summary>The picture of that name, or null when there is none.</summary>
    public Sprite? LoadSprite(string fname) => Sprites.Find(fname);

    public Sprite? LoadTexture(string fname)
    {
        Log.Info(fname);
        return LoadSprite(fname);
    }
}
