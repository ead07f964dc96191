namespace Rukomo.Game;

/// <summary>How the diner grows: the facilities, the shop level and the missions, with their screens and notices.</summary>
static class ShopLayout
{
    public static SceneObject[] Objects() =>
    [
        new("buildManager") { new buildManager { buildInfoUI = new(BuiltNotice) } },
        new("shopLvManager") { new shopLvManager { levelUpInfo = new(LevelUpNotice) } },
        new("TrophyManager") { new TrophyManager() },
        FacilityLayout.Screen(),
        MissionLayout.Screen(),
    ];

    /// <summary>A slim strip along the foot of the counter, where it hides no seat.</summary>
    static SceneObject BuiltNotice() => new SceneObject("buildInfomation")
    {
        new Canvas(Layers.Board),
        Kit.Picture("image", "ui/cardGold", 520, 60),
        Kit.Picture("icon", "icons/build", 42).At(-224, 2),
        Kit.Text("text", "", TextStyle.Number, 440, 44).Keep(out Label text).At(22, 2),
        new buildInfomation { infoText = text },
    }.At(0, -274);

    // It runs along the wall, above the tables, and shows over the missions, whose rewards can bring it.
    static SceneObject LevelUpNotice() => new SceneObject("shopLevelUpInfo")
    {
        new Canvas(Layers.Notice),
        Kit.Picture("image", "ui/cardGold", 480, 84),
        Kit.Picture("icon", "icons/shop", 62).At(-194, 2),
        Kit.Text("text", Texts.Get("STR_NOTICE_SHOP_LEVEL", scriptManager.shopLvManagerScript.Lv), TextStyle.Number.Left(), 376, 36).At(38, 17),
        Kit.Text("gain", "STR_NOTICE_SHOP_GAIN", TextStyle.Small.Left(), 376, 28).At(38, -15),
        new infoBoard(),
    }.At(infomationManager.startX, 394);
}
