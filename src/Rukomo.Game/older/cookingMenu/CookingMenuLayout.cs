/*
 * Assembles the menu from the dish list's shared parts and adds the components that make it work.
 * Window joins the tabs, the stock strip and the list, and the list makes its rows from the Row
 * template. Each row's button holds a CookWindow template, so the path runs from tab to list to
 * row to cook window. Several components find each other by type or by object name, so moving or
 * renaming a part here can break a lookup elsewhere.
 */
namespace Rukomo.Game;

/// <summary>The older cooking menu and its cook window.</summary>
static class CookingMenuLayout
{
    public static SceneObject Window()
    {
        // The list is made before the board because the tabs and foodWindow must both hold this
        // same instance.
        var list = new foodListContent { prefab = new(Row) };
        var screen = DishListLayout.Board(
            nameof(foodWindow), Tabs(list), Stock().Keep(out StockStrip stock), DishListLayout.CompleteBadge().Keep(out Button badge));
        screen.Below<ScrollView>().Content.Add(list);
        // An empty parent for the cook window. cookButton looks it up by this name and requires it
        // to exist.
        screen.Add(new SceneObject("FoodDetail"));
        screen.Add(new foodWindow
        {
            content = list,
            Stock = stock,
            foodCompleteButton = badge,
            compPrefab = new(() => DishListLayout.CompleteImage().With(new TapDelete())),
        });
        return OlderKit.IconScreen("foodList", screen);
    }

    static SceneObject Tabs(foodListContent list)
    {
        var tabs = DishRowLayout.PlainTabs();
        // The shared tag lets a tapped tab find the others to switch them off. Only the first tab
        // starts lit, and each tab's position decides its category.
        foreach (var (index, tab) in tabs.Children.Index())
            tab.Tagged(foodFilter.Tag).Add(new foodFilter { type = DishTabs.CategoryOf(index), content = list, isOn = index == 0 });
        return tabs;
    }

    /// <summary>
    /// Called once for the menu and once for each cook window, so each has a strip of its own. The
    /// slot's position becomes the index of its foodStockList.
    /// </summary>
    static SceneObject Stock()
    {
        var strip = StockStripLayout.Strip();
        foreach (var (index, slot) in strip.Get<StockStrip>().Slots.Index())
            slot.Below<Image>().Object.Add(new foodStockList { index = index, bg = slot["IMAGE_count"].Get<Image>(), text = slot.Below<Label>() });
        return strip;
    }

    static SceneObject Row()
    {
        // foodNode has to sit on the row itself: the button searches upwards for it to learn which
        // dish was tapped.
        var row = DishListLayout.Row().With(new foodNode());
        row["SECTION_list/BUTTON_decide"].With(new baseButton(), new cookButton { cookWindow = new(CookWindow) });

        // In this menu the base dishes of a locked row are only shown.
        foreach (var condition in row["SECTION_listLock"].AllBelow<Button>())
            condition.Enabled = false;
        return row;
    }

    /// <summary>
    /// The confirming button searches upwards for the cookWindow component, so it must stay inside
    /// this dialog. The labels and pictures are caught on the way and handed over together at the
    /// end.
    /// </summary>
    static SceneObject CookWindow() => OlderKit.Dialog(
            nameof(cookWindow),
            new(616, 760),
            new cookWindowClose(),
            out var title,
            Kit.Well("IMAGE_well", 216, 200).At(-156, 228),
            Kit.Picture("IMAGE_food", null, 188).At(-156, 228).Keep(out Image picture),
            DishDetailLayout.Rank().At(8, 288).Keep(out RankStars rank),
            Kit.Text("TEXT_level", "", TextStyle.Heading.Left() with { Size = 36 }, 276, 48).At(120, 218).Keep(out Label level),
            Kit.Well("IMAGE_next", 276, 48).At(120, 154).Holding(
                Kit.Text("TEXT_nextCaption", "STR_COOK_NEXTLV", TextStyle.Small.Left(), 140, 32).At(-54, 0),
                Kit.Text("TEXT_next", "", TextStyle.Number.Right(), 104, 36).At(72, 0).Keep(out Label next)),
            Kit.Text("TEXT_explain", "", TextStyle.Body.Left(), 528, 136).At(0, 50).Keep(out Label explanation),
            DishDetailLayout.Figure("coin", "STR_COOK_COST", out var coins).At(-180, -72),
            DishDetailLayout.Figure("heart", "STR_COOK_STAMINA", out var stamina).At(0, -72),
            DishDetailLayout.Figure("portions", "STR_COOK_PORTIONS", out var portions).At(180, -72),
            Stock().At(0, -178).Keep(out StockStrip stock),
            Kit.Button("BUTTON_cook", "STR_COOK_BUTTON", ButtonLook.Red, 320, 88).With(new cookWindowButton()).At(0, -292))
        .With(new cookWindow
        {
            foodName = title,
            explain = explanation,
            foodLvl = level,
            nextLvl = next,
            cost = coins,
            life = stamina,
            count = portions,
            image = picture,
            rank = rank,
            Stock = stock,
        });
}
