namespace Rukomo.Game;

/// <summary>The picture, over a shaded screen, that honours having completed a list.</summary>
static class Certificate
{
    public static SceneObject Build(string name, string picture) =>
        Kit.Shade(name).With(new Canvas(Layers.Window)).Holding(Kit.Lettered("image_complete", picture));

    public static void Present(SceneObject certificate)
    {
        Sound.Play(SE.BUTTON_OK);
        certificate.Show();
        TrophyManager.instance.confettiPrefab.Spawn();
    }
}
