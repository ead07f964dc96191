/*
 * Builds the objects of the game's flow as one list. Keep hands out the week and fever objects
 * while the list is evaluated from top to bottom, so each must stand above the entry that takes
 * it. The two equal present weights belong to a fever and a recovery, in that order.
 */
namespace Rukomo.Game;

/// <summary>The diner's week, its fever, its back key and, last of all, the game manager.</summary>
static class GameFlowLayout
{
    /// <summary>
    /// The purse of a new game; gameManager.Load replaces it once an amount has been saved.
    /// </summary>
    const int StartMoney = 300;
    const int DaySeconds = 600;

    public static SceneObject[] Objects() =>
    [
        new SceneObject("weekManager") { new weekManager() }.Keep(out var week),
        new("weekExecManager")
        {
            new ExecManager { execObject = week, execInfoList = [new() { time = DaySeconds, spanBase = DaySeconds, isLoop = true }] },
        },
        FeverLayout.Section().Keep(out SceneObject feverSection),
        .. BackKeyLayout.Objects(),
        new("gameManager")
        {
            new gameManager
            {
                money = StartMoney,
                coinObj = CoinLayout.Coin,
                reviewPrefab = ReviewLayout.Window,
                recoverInfo = new(() => NoticesLayout.Toast("recoverInfo", "STR_RECOVER_INFO")),
                feverGrpObj = feverSection,
                adPresentWeight = [1, 1],
                NonRotatableCharacters = "ー～…「」（）",
                ShiftCharacters = "、。",
                ShiftXPixels = [-12, -12],
                ShiftYPixels = [12, 12],
            },
        },
    ];
}
