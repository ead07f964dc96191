/*
 * Turns finished cookings into XP and levels, and opens dishes as their bases grow. AddFoodExp
 * feeds LevelUp, which after each level searches foodDic for locked dishes that hold a recipe and
 * now pass AreBasesReady. CanCook makes the same check when a recipe is granted. RefreshNewMark
 * derives the menu's mark from the isNew flags.
 */
namespace Rukomo.Game;

// Levels, recipes and unlocking.
public sealed partial class foodManager
{
    static SceneObject newMarkMenuIcon => Stage.Wired("NewMark-ryouri");

    /// <summary>Credits one finished cooking.</summary>
    public void AddFoodExp(int id, bool isDoubleXP)
    {
        var dish = foodDic[id];
        dish.XP = Math.Min(dish.XP + (isDoubleXP ? 2 : 1), PARAM.MostXP);
        if (dish.level >= maxLevel)
            return;
        // The level test also ends the loop: at maxLevel GetNextLevel gives 0, which any XP would
        // satisfy. With 4 XP, a double credit and a step of 5, the dish reaches 6, rises one level
        // and keeps 1.
        while (dish.level < maxLevel && dish.XP >= GetNextLevel(id))
            LevelUp(dish);
        RefreshNewMark();
    }

    /// <summary>Grants a dish's recipe. The dish stays locked until its base dishes have reached their levels.</summary>
    public void CanCook(int id, bool isShowInfomation)
    {
        var dish = foodDic[id];
        if (dish.canCook)
            return;
        dish.hasRecipe = dish.isNew = true;
        if (AreBasesReady(dish))
            Unlock(dish);
        if (isShowInfomation)
            Announce(nameof(infomationManager.EntryAddFoodInfo), dish);
    }

    public void addRecipe(int id) => foodDic[id].hasRecipe = true;

    public void deleteNew(int id)
    {
        foodDic[id].isNew = false;
        RefreshNewMark();
    }

    public void CanCookAll()
    {
        foreach (var dish in foodDic.Values)
        {
            // Has to read canCook before Unlock sets it, or no dish would be marked as new.
            dish.isNew |= !dish.canCook;
            dish.hasRecipe = true;
            Unlock(dish);
        }
        RefreshNewMark();
    }

    public void Debug_Lv19() => SetEveryLevel(maxLevel - 1);

    public void Debug_LvMax() => SetEveryLevel(maxLevel);

    protected override void OnStart() => RefreshNewMark();

    static void Announce(string notice, PARAM dish) => Stage.Find("infomationManager")?.Send(notice, dish.ID);

    static void Unlock(PARAM dish)
    {
        dish.canCook = true;
        TrophyManager.instance.CheckCanCookCount();
    }

    void LevelUp(PARAM dish)
    {
        // Must come before the level rises, because GetNextLevel looks up the step by the current
        // level.
        dish.XP -= GetNextLevel(dish.ID);
        if (++dish.level >= maxLevel)
            TrophyManager.instance.CheckFoodLvMaxCount();
        Announce(nameof(infomationManager.EntryLevelUpInfo), dish);
        foreach (var ready in foodDic.Values.Where(other => other is { canCook: false, hasRecipe: true } && AreBasesReady(other)))
        {
            Unlock(ready);
            ready.isNew = true;
            Announce(nameof(infomationManager.EntryAddFoodInfo), ready);
        }
    }

    /// <summary>
    /// An unused place counts as ready, so a dish without bases passes at once.
    /// </summary>
    bool AreBasesReady(PARAM dish) =>
        dish.baseFoodID.Zip(dish.baseFoodLevel, (id, level) => id == NoDish || (canCook(id) && GetLevel(id) >= level)).All(isReady => isReady);

    void SetEveryLevel(int level)
    {
        foreach (var dish in foodDic.Values)
            dish.level = level;
    }

    void RefreshNewMark() => newMarkMenuIcon.Show(foodDic.Values.Any(dish => dish.isNew));
}
