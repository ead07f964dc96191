namespace Rukomo.Game;

/// <summary>The frames of film on the episode screens, all <see cref="Height"/> high and scaled as a whole where more is wanted.</summary>
static class EpisodeStillLayout
{
    public const float Height = 160;

    const string Name = "SECTION_still";
    const float StripWidth = 16;
    const float PersonSize = 108;
    const float BachanFrameSeconds = 0.5f;

    static readonly Color Dark = Color.Hex(0x6B4F3A);

    /// <summary>The key person eats while the cook looks on.</summary>
    public static SceneObject Running(float width) => FilmFrame(width, Color.White,
        Kit.Picture("IMAGE_animIdle/cha99_anm_idle", null, PersonSize).Scaled(-1, 1).At(54, -4)
            .Set<Image>(image => image.Object.Add(Animation.Frames(Sprites.Frames("CHAR/cha99_anm_stand"), BachanFrameSeconds))),
        Kit.Picture("IMAGE_animEat/cha_anm_eat", null, PersonSize).Scaled(-1, 1).At(-36, -2).Keep(out Image person),
        Table(-36, out var food, out var drink),
        Kit.Picture("IMAGE_filmNoise01/image_filmNoise01", "film/noise01", width).Keep(out Image dust),
        Kit.Picture("IMAGE_filmNoise02/image_filmNoise02", "film/noise02", width).Keep(out Image moreDust),
        Kit.Picture("IMAGE_filmNoiseLine01/image_filmNoiseLine01", "film/line01", 3, 400).At(-50, 0).Keep(out Image line),
        Kit.Picture("IMAGE_filmNoiseLine02/image_filmNoiseLine02", "film/line02", 3, 400).At(50, 0).Keep(out Image otherLine))
        .With(
            new EpisodeStill { keyPersonImage = person, foodImage = food, drinkImage = drink },
            new StillNoise { noiseObj = [dust, moreDust], noiseLineObj = [line, otherLine] });

    /// <summary>The key person waits, under a stamp if the episode is finished and a pause lamp if not.</summary>
    public static SceneObject Resting(float width) => FilmFrame(width, FilmLayout.Faded,
        Kit.Picture("IMAGE_animBlinkSit/cha_anm_blinkSit", null, PersonSize).Scaled(-1, 1).At(-36, -2).Keep(out Image person),
        Table(-36, out var food, out var drink),
        Kit.Lettered("IMAGE_complete", "image_clear", 104).At((width / 2) - 56, 32),
        Kit.Picture("IMAGE_lampSuspend", "film/pauseLamp").At((width / 2) - 32, 36))
        .With(new EpisodeStill { keyPersonImage = person, foodImage = food, drinkImage = drink });

    /// <summary>The key person stands in the dark, waiting to be bought.</summary>
    public static SceneObject ForSale(float width) =>
        FilmFrame(width, Dark, Kit.Picture("IMAGE_keyPerson", null, PersonSize).At(-70, -6).Keep(out Image person))
            .With(new EpisodeStill { keyPersonImage = person });

    /// <summary>A reel that is still in its tin.</summary>
    public static SceneObject Sealed(float width) => FilmFrame(width, Dark, Kit.Picture("IMAGE_tin", "film/tin"));

    static SceneObject FilmFrame(float width, Color light, params SceneObject[] content) => new(Name, width, Height)
    {
        new Mask(),
        FilmLayout.View("IMAGE_view", 1, MathF.Max(width, 300), light).At(0, -20),
        Kit.Solid("IMAGE_haze", (Palette.Cream * light).WithAlpha(0.5f), width, Height),
        content,
        FilmLayout.Strip("IMAGE_filmTop", StripWidth, width).Rotated(90).At(0, (Height - StripWidth) / 2),
        FilmLayout.Strip("IMAGE_filmBottom", StripWidth, width).Rotated(90).At(0, (StripWidth - Height) / 2),
    };

    static SceneObject Table(float x, out Image food, out Image drink) => Kit.Picture("IMAGE_table", "film/table").At(x, -50).Holding(
        Kit.Picture("IMAGE_ryouri/ryouri", null, 46).At(-24, 14).Keep(out food),
        Kit.Picture("IMAGE_drink/ryouri", null, 40).At(28, 16).Keep(out drink));
}
