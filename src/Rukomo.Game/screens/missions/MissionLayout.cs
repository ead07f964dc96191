namespace Rukomo.Game;

/// <summary>The missions screen: the rank panel, the tabs, the list, and the certificate for finishing it.</summary>
static class MissionLayout
{
    const float Width = 584;
    const float RowHeight = 136;
    const float TabStep = 98;
    const float ListHeight = 562;

    static readonly string[] TabIcons = ["all", "cook", "shop", "coin", "delivery", "talk"];

    public static SceneObject Screen()
    {
        SceneObject[] tabs = [.. TabIcons.Select(Tab)];
        return Kit.MenuScreen(
                "Canvas-mission",
                "STR_MENU_MISSIONS",
                new SceneObject("SECTION_tabs") { tabs }.At(0, 162),
                Kit.ScrollList("SCROLL_list", Kit.MenuArea.Size.X, ListHeight, out _)
                    .Keep(out ScrollView list)
                    .At(0, Kit.MenuArea.Min.Y + (ListHeight / 2)),
                RankPanelLayout.Panel(Width).Keep(out RankPanel rank).At(0, 280))
            .Holding(
                Certificate.Build("IMAGE_complete", "image_missionsComplete").Hidden().Keep(out var certificate),
                new SceneObject("mission_viewObserver")
                {
                    new mission_viewObserver
                    {
                        Rank = rank,
                        completeImage = certificate,
                        tabList = [.. tabs.Select(tab => tab.Get<Button>())],
                        categorySprite = [.. TabIcons.Skip(1).Select(icon => Sprites.Load("icons/" + icon))],
                        nodeButtonSprite = [Sprites.Load("ui/well"), Sprites.Load("ui/buttonRed")],
                        scrollRect = list,
                        copyNodeObj = new(Row),
                        sumiEffectPrefab = new(() => Kit.Lettered("sumiEffect", "image_sumi")),
                    },
                    new MenuViewUtility(),
                    new baseWindow(),
                })
            .Hidden();
    }

    static SceneObject Tab(string icon, int index) =>
        Kit.Tab("BUTTON_tab" + index, Kit.Picture("icon", "icons/" + icon, 44), TabStep - 6).At(Kit.InRow(index, TabIcons.Length, TabStep), 0);

    static SceneObject Row() => new("NODE_mission", Width, RowHeight)
    {
        Kit.Card("IMAGE_card", Width, RowHeight),
        Kit.Picture("IMAGE_categoryIcon/image_categoryIcon", "icons/missions", 52).At(-250, 22),
        Kit.Text("TEXT_title/text_title", "", TextStyle.Number.Left(), 358, 36).At(-35, 42),
        Kit.Text("TEXT_explan/text_explan", "", TextStyle.Body.Left() with { Size = 22 }, 358, 52).At(-35, 1),
        Kit.Gauge("HSLIDER_listGauge", "Leaf", 216).At(-166, -40),
        Kit.Text("TEXT_listGaugeNumber/text_listGaugeNumber", "", TextStyle.Small.Left(), 196, 28).At(48, -40),
        Reward(new("IMAGE_reward") { Kit.Picture("image_reward", null, 124, 108).With(new Button { DisabledColor = Color.White }) }),
        Reward(new("IMAGE_tapEffect") { Kit.Picture("image_tapEffect", "ui/halo", 136, 120).With(Blink()) }),
        Reward(Kit.Picture("IMAGE_coin", "icons/coin", 34), x: -36),
        Reward(Kit.Text("TEXT_coinNumber/text_coinNumber", "", TextStyle.Number with { Size = 24 }, 72, 34), x: 19),
        Reward(Kit.Text("TEXT_get/text_get", "STR_MISSION_COLLECT", TextStyle.Title with { Size = 22 }, 110, 32), y: -18),
        Reward(new("IMAGE_sumi") { Kit.Lettered("image_sumi", "image_sumi") }),
    };

    /// <summary>Places a piece relative to the reward button.</summary>
    static SceneObject Reward(SceneObject piece, float x = 0, float y = 0) => piece.At(216 + x, 2 + y);

    static Animation Blink() => new(0.6f, (halo, t) => halo.Get<Image>().Alpha = MathF.Abs(1 - (2 * t))) { Loops = true };
}
