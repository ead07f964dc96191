namespace Rukomo.Game;

/// <summary>What the counter's slots will hold once some cookings have reached them.</summary>
sealed class CounterForecast(IEnumerable<(int Dish, int Portions)> now)
{
    /// <summary>A cooking joins a slot of its dish only while the slot stays below this.</summary>
    const int FullSlot = 99;

    readonly List<(int Dish, int Portions)> slots = [.. now];

    public bool HasRoomFor(int dish) => SlotFor(dish) >= 0;

    /// <summary>A cooking that finds no room takes no place.</summary>
    public void Add(int dish)
    {
        if (SlotFor(dish) is >= 0 and var slot)
            slots[slot] = (dish, slots[slot].Portions + PortionsOf(dish));
    }

    static int PortionsOf(int dish) => scriptManager.foodManagerScript.GetNumPerCook(dish);

    int SlotFor(int dish) => slots.FindIndex(slot => slot.Dish == dish && slot.Portions + PortionsOf(dish) < FullSlot) is >= 0 and var own
        ? own
        : slots.FindIndex(slot => slot.Dish == foodManager.NoDish);
}
