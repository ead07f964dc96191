namespace Rukomo.Game;

// The game manager's hook for the debug commands.
public sealed partial class gameManager
{
    /// <summary>Sets the earnings to just what completes the current shop level, even if they were higher.</summary>
    public void Debug_LvUp()
    {
        var shop = scriptManager.shopLvManagerScript;
        totalMoney = Tables.Current.shopLevelParam.param[shop.Lv - 1].MONEY;
        shop.UpdateXP(false);
    }
}
