/*
 * Stores each dish's progress and rebuilds the catalogue on loading: ReadTable refills foodDic
 * with fresh dishes, which then read their saved values over the defaults.
 */
namespace Rukomo.Game;

public sealed partial class foodManager
{
    static ryouri3_viewObserver ryouriScript => Stage.Wired<ryouri3_viewObserver>();

    public void Save()
    {
        foreach (var dish in foodDic.Values)
            dish.Save();
    }

    public void Load()
    {
        ReadTable();
        foreach (var dish in foodDic.Values)
            dish.Load();
        // Needs every dish loaded first, because AreBasesReady looks at the levels of other
        // dishes.
        foreach (var waiting in foodDic.Values.Where(dish => dish is { canCook: false, hasRecipe: true, isNew: true }))
            CanCook(waiting.ID, isShowInfomation: false);
        ryouriScript.CreateNodeFirst();
    }

    // The table names a dish's base dishes by their Japanese names.
    void ReadTable()
    {
        var rows = Tables.Current.foodParam.param;
        // A base name that matches no row finds an empty group and becomes NoDish; of rows sharing
        // a name, the first wins.
        var idsByName = rows.ToLookup(row => localizeManager.instance.GetString(localizeManager.LANGUAGE.JPN, row.NAME), row => row.ID);
        foodDic.Clear();
        foreach (var row in rows)
            foodDic.Add(row.ID, new(row, [.. row.NEED_FOOD.Select(name => idsByName[name].FirstOrDefault(NoDish))]));
    }
}
