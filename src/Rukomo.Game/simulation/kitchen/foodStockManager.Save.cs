/*
 * Writes the counter's usable slots and the running kitchen timer and spawns both again on
 * loading, which needs buildManager.tableNum to be set first, since it decides how many slots are
 * read.
 */
namespace Rukomo.Game;

public sealed partial class foodStockManager
{
    const int SavedNothing = -1;

    /// <summary>More portions than this in a save are taken for damage.</summary>
    const int MostPortions = 999;

    public void Save()
    {
        foreach (var index in UsableSlots)
        {
            var slot = Slot(index);
            PlayerPrefs.SetInt("stockFoodID" + index, slot?.foodID ?? SavedNothing);
            PlayerPrefs.SetInt("stockFoodNum" + index, slot?.foodNum ?? SavedNothing);
            PlayerPrefs.SetInt("stockReserveNum" + index, slot?.reserveNum ?? SavedNothing);
        }
        PlayerPrefs.SetInt("isFoodTimer", foodTimer.Current is null ? SavedNothing : 1);
        foodTimer.Current?.Save();
    }

    public void Load()
    {
        // SlotOf searches this array, so old entries would make saved dishes look like duplicates.
        Array.Clear(stockObjList);
        foreach (var index in UsableSlots)
        {
            var dish = PlayerPrefs.GetIntWithin("stockFoodID" + index, 0, int.MaxValue, foodManager.NoDish);
            var portions = PlayerPrefs.GetIntWithin("stockFoodNum" + index, 1, MostPortions, 0);
            // An empty slot was saved as -1, below both ranges, and is skipped; so is a dish
            // already placed, because SlotOf finds just one slot per dish.
            if (portions > 0 && Dishes.IsDish(dish) && SlotOf(dish) is null)
                CreateSlot(index).Create(dish, portions, PlayerPrefs.GetInt("stockReserveNum" + index));
        }
        if (PlayerPrefs.GetInt("isFoodTimer") == 1)
            CreateTimer().Load();
    }
}
