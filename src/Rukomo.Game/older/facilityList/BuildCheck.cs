namespace Rukomo.Game;

/// <summary>What the older facility list asks of the player before it builds, from a row or from the detail window.</summary>
static class BuildCheck
{
    const string moneyError = "お金が足りていません！";
    const string shopLvError = "お店Lvが足りていません！";

    static buildManager Facilities => scriptManager.buildManagerScript;

    public static bool LacksMoney(int id) => scriptManager.gameManagerScript.money < Facilities.GetCost(id);

    public static bool LacksLevel(int id) => scriptManager.shopLvManagerScript.Lv < Facilities.GetShopLevel(id);

    /// <summary>Whether nothing is lacking. If something is, a toast names it.</summary>
    public static bool Passes(int id)
    {
        var obstacle = Obstacle(id);
        if (obstacle is not null)
            scriptManager.infomationManagerScript.CreateErrorInfo(obstacle);
        return obstacle is null;
    }

    /// <summary>Builds a facility that has passed, and closes the list.</summary>
    public static void Build(int id)
    {
        Facilities.Build(id, false);
        Facilities.deleteNew(id);
        Stage.Find(FacilityListLayout.Name)?.Hide();
    }

    static string? Obstacle(int id)
    {
        if (LacksMoney(id))
            return Texts.Get(moneyError);
        if (LacksLevel(id))
            return Texts.Get(shopLvError);
        return Facilities.LacksPrerequisite(id) ? Facilities.GetNeedStr(id) : null;
    }
}
