/*
 * Builds the parts that lists of dishes have in common. A row holds two halves of equal size on
 * the same spot, and DishRow.ShowHalf shows one of them at a time. DishRow, DishCardRow and
 * DishCondition find the parts by the names given here, so names and nesting are a contract with
 * them. The tabs follow the order that DishTabs.CategoryOf expects.
 */
namespace Rukomo.Game;

/// <summary>The row and the category tabs that the lists of dishes share.</summary>
static class DishRowLayout
{
    public const float Width = 584;
    public const float Height = 136;
    /// <summary>
    /// The portrait and the lock both hang on this, so they move together: the lock's centre is at
    /// -226 + 34 = -192.
    /// </summary>
    const float PictureX = -226;
    const float TitleY = 40;

    /// <summary>A row for <see cref="DishCardRow"/>. With extras, the level moves up to leave them the bottom line.</summary>
    public static SceneObject Row(string buttonText, params SceneObject[] extras)
    {
        // The extras of the dish list sit at y -36, so the level line is at 2 when there are any
        // and drops to -16 when there are none.
        var levelY = extras.Length > 0 ? 2 : -16;
        return new("NODE", Width, Height)
        {
            new SceneObject("SECTION_list", Width, Height)
            {
                // NodeList swaps the sprite of this card when the dish is at its top level, and
                // finds it by this path.
                Kit.Card("IMAGE_listA/image_listA", Width, Height),
                Portrait("IMAGE_categoryIcon/image_categoryIcon"),
                Kit.Text("TEXT_LevelTitle", "STR_COOK_LV", TextStyle.Small.Left(), 30, 28).At(-141, levelY - 1),
                Kit.Text("TEXT_LevelNumber/text_LevelNumber", "", TextStyle.Number.Left() with { Size = 24 }, 64, 32).At(-96, levelY),
                Kit.Gauge("HSLIDER_exp", "Leaf", 116, 18).At(-6, levelY),
                Kit.Text("TEXT_expNumber/text_expNumber", "", TextStyle.Small.Left(), 72, 28).At(96, levelY),
                Kit.Button("BUTTON_decide", buttonText, ButtonLook.Red, 144, 68).At(206, -18),
                extras,
            },
            new SceneObject("SECTION_listLock", Width, Height)
            {
                Kit.Picture("IMAGE_listB", "ui/cardDim", Width, Height),
                Portrait("IMAGE_categoryLockIcon/image_categoryLockIcon"),
                Kit.Picture("IMAGE_lock", "icons/lock", 44).At(PictureX + 34, -30),
                Kit.Text("TEXT_needs", "STR_COOK_NEEDS", TextStyle.Small.Left(), 104, 56).At(-104, -20),
                new SceneObject("SECTION_condition01") { Condition("", -12) },
                new SceneObject("SECTION_condition02") { Condition("", 152) },
            },
        };
    }

    /// <summary>A tab for all dishes and one for each category, carrying <see cref="DishTabs"/>.</summary>
    public static SceneObject Tabs(float width = Width) => PlainTabs(width).With(new DishTabs());

    /// <summary>The same tabs with nothing bound to them.</summary>
    public static SceneObject PlainTabs(float width = Width)
    {
        const float Gap = 6;
        // The position decides the meaning: "all" is tab 0, and category n is tab n + 1, which
        // CategoryOf turns back by taking 1 away.
        string[] icons = ["all", .. foodManager.CategoryWords.Select((_, category) => "category" + category)];
        // There is one gap fewer than there are tabs, so one is added to the width before
        // dividing. With five tabs in 584 the step is 590 / 5 = 118 and each tab is 112 wide; five
        // tabs and four gaps fill 584 exactly.
        var step = (width + Gap) / icons.Length;
        return new("SECTION_tabs", width, Kit.SmallestControl)
        {
            icons.Select((icon, index) => Kit.Tab($"BUTTON_tab{index}", Kit.Picture("icon", "icons/" + icon, 48), step - Gap)
                .At(Kit.InRow(index, icons.Length, step), 0)),
        };
    }

    /// <summary>
    /// Both halves use the same names for picture and title, which lets DishRow fill them alike;
    /// the category icon's name is the one that differs.
    /// </summary>
    static SceneObject[] Portrait(string categoryIcon) =>
    [
        Kit.Well("IMAGE_well", 112, 112).At(PictureX, 2),
        Kit.Picture("IMAGE_ryouri/image_ryouri", null, 108).At(PictureX, 2),
        Kit.Picture(categoryIcon, null, 36).At(-140, TitleY),
        Kit.Text("TEXT_ryouriTitle/text_ryouriTitle", "", TextStyle.Heading.Left(), 394, 40).At(81, TitleY),
    ];

    /// <summary>The button of a base dish and the level beside it, with <paramref name="number"/> after their names.</summary>
    public static SceneObject[] Condition(string number, float x) =>
    [
        new SceneObject("BUTTON_condition" + number, 76, 70)
        {
            // DishCondition searches upwards from the btn_condition picture for this button, so
            // the picture must stay inside the same object. It pairs pictures with level labels by
            // their order, so each condition needs one of both.
            new Button(),
            Kit.Picture("IMAGE_face", "ui/buttonPaper", 76, 70),
            Kit.Picture("btn_condition", null, 58).At(0, 5),
        }.At(x, -20),
        Kit.Text($"TEXT_conditionNumber{number}/text_conditionNumber", "", TextStyle.Outlined.Left(), 74, 36).At(x + 83, -20),
    ];
}
