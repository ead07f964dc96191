/*
 * Saves the queue, including the dish on the stove and the time it has cooked, and on loading
 * replays it through Add, so that the first dish starts cooking as a new order would.
 */
namespace Rukomo.Game;

public sealed partial class foodTimer
{
    /// <summary>A longer queue in a save is taken for damage.</summary>
    const int LongestQueue = 999;

    public void Save()
    {
        foreach (var (index, cooking) in queue.Index())
        {
            PlayerPrefs.SetInt("foodTimerStack" + index, cooking.Dish);
            PlayerPrefs.SetBool("isDoubleXPList" + index, cooking.IsDoubleXP);
        }
        // Entries of an earlier, longer queue can stay behind; this count keeps Load from reading
        // them.
        PlayerPrefs.SetInt("foodTimerStackCount", queue.Count);
        PlayerPrefs.SetFloat("foodTimerCookTime", cookTime);
    }

    public void Load()
    {
        var count = PlayerPrefs.GetIntWithin("foodTimerStackCount", 0, LongestQueue, 0);
        for (var index = 0; index < count; index++)
        {
            var dish = PlayerPrefs.GetIntWithin("foodTimerStack" + index, 0, int.MaxValue, foodManager.NoDish);
            if (scriptManager.foodManagerScript.IsDish(dish))
                Add(dish, PlayerPrefs.GetBool("isDoubleXPList" + index));
        }
        if (queue.Count == 0)
        {
            Object.DestroyNow();
            return;
        }
        Cook.Get<bachan>().isFoodTimer = true;
        // Has to follow the loop, because the first Add calls Init, which sets cookTime to 0.
        cookTime = PlayerPrefs.GetFloat("foodTimerCookTime") is > 0 and var saved ? saved : 0;
    }
}
