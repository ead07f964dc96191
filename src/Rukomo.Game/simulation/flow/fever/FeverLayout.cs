namespace Rukomo.Game;

/// <summary>The room in a fever: warm light, festival lanterns, a dial that runs down and, at first, a banner.</summary>
static class FeverLayout
{
    /// <summary>On the wall between the exit and the window, where no balloon reaches.</summary>
    const float DialX = -140;
    const float DialY = 366;

    /// <summary>Just above the notice boards, which a rush of new faces is apt to bring.</summary>
    const float HintY = -266;

    public static SceneObject Section() => new SceneObject("SECTION_fever")
    {
        new Canvas(Layers.RoomOverlay + 1),
        Kit.Picture("IMAGE_light", "fever/light").With(new Animation(0.8f, Throb) { Loops = true }),
        Kit.Picture("IMAGE_lanterns", "fever/lanterns").Pivoted(0.5f, 1).At(0, Kit.HudBottom + 4).With(new Animation(0.8f, Bob) { Loops = true }),
        Banner().Keep(out SceneObject banner),
        Kit.Picture("IMAGE_dial", "fever/dial").At(DialX, DialY),
        Kit.Picture("IMAGE_gauge", "fever/dialFill").At(DialX, DialY).Keep(out Image gauge),
        Kit.Picture("IMAGE_customer", "icons/busy", 44).At(DialX, DialY + 2).With(new Animation(0.8f, Rock) { Loops = true }),
        Hint().Keep(out SceneObject hint),
        new fever { gage = gauge, confettiPrefab = ConfettiLayout.Burst, infoObj1 = banner, infoObj2 = hint },
    }.Hidden();

    static SceneObject Banner() => new SceneObject("SECTION_banner")
    {
        new Animation(0.35f, EffectPoses.PopIn),
        Kit.Picture("IMAGE_rays", "effects/rays", 340).With(new Animation(12, (rays, t) => rays.Rotation = -360 * t) { Loops = true }),
        Kit.Lettered("IMAGE_fever", "image_fever"),
    }.At(0, 224);

    static SceneObject Hint() => Kit.Picture("SECTION_hint", "ui/band", 580, 68)
        .Holding(Kit.Text("TEXT_hint", "STR_FEVER_HINT", TextStyle.Body with { Color = Palette.Paper, Bold = true, Size = 22 }, 550, 62))
        .At(0, HintY);

    static float Beat(float t) => MathF.Sin(t * MathF.Tau);

    static void Throb(SceneObject light, float t) => light.Get<Image>().Alpha = 0.85f + (0.15f * Beat(t));
    static void Bob(SceneObject lanterns, float t) => lanterns.Scale = new(1, 1 + (0.03f * Beat(t)));
    static void Rock(SceneObject face, float t) => face.Rotation = 10 * Beat(t);
}
