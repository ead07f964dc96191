namespace Rukomo.Game;

/// <summary>The pieces of the old-film look.</summary>
static class FilmLayout
{
    /// <summary>A tap on an object with this tag does not advance a talk beneath it.</summary>
    public const string NotTalk = "NotTalk";

    public const float StripWidth = 56;

    const float StripsPerSecond = 1.05f;

    /// <summary>The tint of colours that have lain in a tin for years.</summary>
    public static readonly Color Faded = Color.Hex(0xE6BE8A);

    public static SceneObject Noise() => new("SECTION_noise")
    {
        Kit.Picture("noiseObj", "film/noise01").Keep(out Image dust),
        Kit.Picture("noiseLineObj0", "film/line01").Keep(out Image first),
        Kit.Picture("noiseLineObj1", "film/line02").Keep(out Image second),
        Kit.Picture("noiseLineObj2", "film/line03").Keep(out Image third),
        new FilmNoise { noiseImage = dust, noiseLineObj = [first, second, third] },
    };

    /// <summary>An upright band of sprocket holes.</summary>
    public static SceneObject Strip(string name, float width, float length) =>
        Kit.Picture(name, "film/strip", width, length).Set<Image>(image => image.TileOffset = 0);

    public static SceneObject RunningStrip(string name, float width, float length) => Strip(name, width, length)
        .With(new Animation(1 / StripsPerSecond, (strip, t) => strip.Get<Image>().TileOffset = -t) { Loops = true });

    /// <summary>One of the story backgrounds as it looks on old film.</summary>
    public static SceneObject View(string name, int background, float width, Color tint) =>
        Kit.Picture(name, StoryPictures.BackgroundPath(background), width).Set<Image>(image => image.Color = tint);

    /// <summary>Keeps every tap from what lies beneath.</summary>
    public static SceneObject TapCatcher(string name) =>
        new SceneObject(name, Kit.ScreenWidth, Kit.ScreenHeight) { new HitArea() }.Tagged(NotTalk);
}
