namespace Rukomo.Game;

/// <summary>Dims the screen, but for a pool of light on what the tutorial is talking about.</summary>
public sealed class TutorialCover : Component
{
    /// <summary>An oval has to be this much larger than a box to take in most of its corners.</summary>
    const float Spread = 1.3f;
    const float Margin = 16;

    public required SceneObject Light { get; init; }

    public void Spare(Rect? subject)
    {
        Light.Show(subject is not null);
        if (subject is { } box)
            Light.At(box.Centre.X, box.Centre.Y).Size = (box.Size * Spread) + new Vector2(Margin);
    }
}
