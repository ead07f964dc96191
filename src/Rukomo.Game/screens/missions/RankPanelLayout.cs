namespace Rukomo.Game;

/// <summary>The rank panel of the missions screen, and the effects of a rise in rank.</summary>
static class RankPanelLayout
{
    const float Height = 152;
    const float TextX = 22;
    const float TextWidth = 316;

    public static SceneObject Panel(float width) => new("SECTION_rank", width, Height)
    {
        Kit.Picture("IMAGE_card", "ui/cardGold", width, Height),
        new SceneObject("IMAGE_rank") { Kit.Picture("image_rank", null, 128).Keep(out Image medal) }.At(-216, 2),
        Kit.Text("TEXT_caption", "", TextStyle.Small.Left() with { Size = 22 }, TextWidth, 30).Keep(out Label number).At(TextX, 50),
        Kit.Text("TEXT_rank", "", TextStyle.Heading.Left() with { Size = 30 }, TextWidth, 56).Keep(out Label title).At(TextX, 12),
        Gauge("HSLIDER_rankGauge").Keep(out Slider gauge),
        Gauge("gageEff").Keep(out Slider flash).Set<Slider>(MakeFlash).Hidden(),
        Kit.Text("TEXT_exp", "", TextStyle.Number.Right() with { Size = 24 }, 80, 32).Keep(out Label points).At(TextX + (TextWidth / 2) - 40, -38),
        CompleteButton().Keep(out Button complete).At(236, 2),
        new RankPanel
        {
            missionLvSlider = gauge,
            gageEff = flash,
            missionLvExpText = points,
            RankNumber = number,
            missionInfoText = title,
            missionLvImage = medal,
            completeButton = complete,
            missionLvSprite = [.. Enumerable.Range(1, 8).Select(Medal)],
            lvMaxEffectPrefab = [.. Sprites.Frames("effects/sparkle").Select(Sparkle)],
            missionLvUpAlphaEffectPrefab = new(() => Kit.Picture("rankUpFlash", "effects/glow")),
            rankUpSunLightPrefab = new(() => Kit.Picture("rankUpSunLight", "effects/rays", 320)),
            rankUpTextPrefab = new(() => Kit.Lettered("rankUpText", "image_rankUp", 460).At(0, 20)),
            rankupInformationPrefab = new(RankUpInformation),
        },
    };

    /// <summary>The first three medals carry a word.</summary>
    static Sprite Medal(int rank) => Sprites.Load(rank <= 3 ? Language.Current.PicturePath("rank" + rank) : "ranks/rank" + rank);

    static Template Sparkle(Sprite picture) => new(() => Kit.Picture("sparkle", picture.Path, 36));

    static SceneObject Gauge(string name)
    {
        var gauge = Kit.Gauge(name, "Teal", 224, 24).At(TextX - (TextWidth / 2) + 112, -38);
        gauge["bg"].Name = "bg_rankGauge";
        gauge["fill"].Name = "fill_9slice_rankGauge";
        return gauge;
    }

    static void MakeFlash(Slider gauge)
    {
        gauge.Object["bg_rankGauge"].Hide();
        gauge.Fill.Glows = true;
    }

    static SceneObject CompleteButton() => Kit.IconButton("BUTTON_complete", "starOn", 88)
        .Holding(Kit.Picture("glow", "ui/buttonRound", 88).Set<Image>(glow => glow.Glows = true).With(new Animation(4, Glow) { Loops = true }))
        .Hidden();

    /// <summary>Dark, but for a second's swell to half strength in the middle of each pass.</summary>
    static void Glow(SceneObject glow, float t) => glow.Get<Image>().Alpha = MathF.Max(0, 0.5f - (4 * MathF.Abs(t - 0.5f)));

    static SceneObject RankUpInformation() => Kit.Picture("rankupInformation", "ui/heading", 520, 104)
        .Holding(Kit.Text("text", "", TextStyle.Title with { Size = 26 }, 470, 80))
        .At(0, -380);
}
