/*
 * Builds the detail window and wires it to its ryouriDetail_ViewObserver. Each Keep call stores a
 * part in a local while the window is being put together, and the observer's initializer then
 * takes those locals, so the window has to be complete first. The window starts hidden and stays
 * so until SetWindow shows it. The star row and the captioned figures are separate methods that
 * other layouts can call too.
 */
namespace Rukomo.Game;

/// <summary>The dish detail. It hangs high on the screen, so that its cook button is where the tutorial points.</summary>
static class DishDetailLayout
{
    const float Lift = 92;
    /// <summary>
    /// RankStars counts from 0, so five stars cover ranks 0 to 4: rank 2 lights three of them, and
    /// rank 4 lights them all.
    /// </summary>
    const int Stars = 5;

    public static SceneObject Window()
    {
        var window = Kit.Window(
            "Canvas-ryouriDetail",
            "",
            580,
            680,
            Kit.Well("IMAGE_well", 216, 200).At(-150, 190),
            TopLevelMark().At(-150, 190).Keep(out var topLevelMark),
            Kit.Picture("IMAGE_ryouri", null, 188).At(-150, 190).Keep(out Image picture),
            Rank().At(8, 246).Keep(out RankStars stars),
            Kit.Text("TEXT_level", "", TextStyle.Heading.Left() with { Size = 36 }, 160, 48).At(62, 178).Keep(out Label level),
            Kit.Text("TEXT_exp", "", TextStyle.Number.Right() with { Color = Palette.Walnut }, 104, 36).At(202, 174).Keep(out Label exp),
            Kit.Gauge("HSLIDER_exp", "Leaf", 276, 26).At(118, 132).Keep(out Slider gauge),
            Kit.Text("TEXT_explain", "", TextStyle.Body.Left(), 512, 140).At(0, 8).Keep(out Label explanation),
            Figure("coin", "STR_COOK_COST", out var coins).At(-176, -116),
            Figure("heart", "STR_COOK_STAMINA", out var stamina).At(0, -116),
            Figure("portions", "STR_COOK_PORTIONS", out var portions).At(176, -116),
            Kit.Button("BUTTON_decide", "STR_COOK_BUTTON", ButtonLook.Red, 320, 88).Set<Label>(label => label.FontSize = 34)
                .Set<Button>(button => button.DisabledColor = Color.White).At(0, -226).Keep(out Button decide),
            Kit.Text("TEXT_obstacle", "", TextStyle.Number with { Size = 22, Color = Palette.Alert }, 520, 34).At(0, -294).Keep(out Label obstacle));
        // This sets Y and does not add to it, so any height that Kit.Window gave the root is
        // replaced.
        window["DocumentRoot"].Y = Lift;
        // The observer's object is held by the window itself, because the observer reaches the
        // window as its object's parent. MenuViewUtility stands before the observer, whose
        // OnEnabled adds to the close handler that MenuViewUtility has set; the other way round,
        // that addition would be overwritten.
        return window.Hidden().Holding(new SceneObject("ryouriDetail_ViewObserver")
        {
            new MenuViewUtility { enableOpenAnimation = true },
            new baseWindow(),
            new ryouriDetail_ViewObserver
            {
                titleText = Kit.TitleOf(window),
                ryouriImage = picture,
                lvText = level,
                expText = exp,
                expGauge = gauge,
                lvMaxObj = topLevelMark,
                staminaText = stamina,
                coinText = coins,
                explainText = explanation,
                stockNumText = portions,
                rarityImage = stars,
                decideButton = decide,
                obstacleText = obstacle,
                closeButton = Kit.CloseButtonOf(window).Get<Button>(),
            },
        });
    }

    /// <summary>
    /// RankStars treats each child of its object as a star, so nothing but stars may be added as a
    /// child here.
    /// </summary>
    public static SceneObject Rank() => new("SECTION_rarity") { Enumerable.Range(0, Stars).Select(Star), new RankStars() };

    static SceneObject TopLevelMark() => Kit.Picture("IMAGE_levelMax", "ui/cardGold", 220, 208).Holding(
        Kit.Picture("IMAGE_rays", "effects/rays", 190),
        Kit.Picture("IMAGE_sparkle0", "effects/sparkle01", 44).At(-78, 70),
        Kit.Picture("IMAGE_sparkle1", "effects/sparkle02", 36).At(82, -66));

    /// <summary>
    /// A star is 52 wide and the step is 55, which leaves 3 between neighbours. The first is at x 0
    /// and the fifth at 220, so the row grows rightwards from where it is placed.
    /// </summary>
    static SceneObject Star(int index) => Kit.Picture($"IMAGE_rarity{index}", "icons/starOff", 52).At(index * 55, 0);

    /// <summary>A captioned number with its icon.</summary>
    public static SceneObject Figure(string icon, string caption, out Label number) => Kit.Well("SECTION_" + icon, 164, 92).Holding(
        Kit.Text("TEXT_caption", caption, TextStyle.Small, 152, 28).At(0, 26),
        Kit.Picture("IMAGE_icon", "icons/" + icon, 42).At(-30, -14),
        Kit.Text("TEXT_number", "", TextStyle.Number.Left() with { Size = 32 }, 72, 42).At(36, -14).Keep(out number));
}
