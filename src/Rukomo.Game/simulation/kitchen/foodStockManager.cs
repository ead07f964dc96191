using System.Numerics;

namespace Rukomo.Game;

/// <summary>The counter: starts cookings, keeps their portions in slots and hands them out to orders.</summary>
public sealed partial class foodStockManager : Component
{
    public const int stockMax = 6;

    /// <summary>The diner starts with one counter table of this many slots, and each one built adds as many.</summary>
    public const int SlotsPerTable = 2;

    readonly foodStock?[] stockObjList = new foodStock?[stockMax];

    public required Template foodPrefab { get; init; }

    public required Template foodTimerPrefab { get; init; }

    public required Vector3 timerTransform { get; init; }

    static foodManager Dishes => scriptManager.foodManagerScript;

    IEnumerable<int> UsableSlots => Enumerable.Range(0, GetStockMax());

    IEnumerable<foodStock> Stocked => UsableSlots.Select(Slot).OfType<foodStock>();

    public int GetStockMax() => Math.Min(SlotsPerTable * (1 + buildManager.tableNum), stockMax);

    /// <summary>Takes the stamina for one cooking and queues it. The caller checks for room and pays the money.</summary>
    public void Stack(int id, bool isDoubleXP)
    {
        if (!scriptManager.gameManagerScript.isFeverMode)
        {
            var stamina = scriptManager.cookPointManagerScript;
            stamina.subLife(Math.Min(Dishes.GetLife(id), stamina.lifeNow));
        }
        (foodTimer.Current ?? CreateTimer()).Add(id, isDoubleXP);
    }

    /// <summary>False when the dish's slot is too full for another cooking to be ordered.</summary>
    public bool canAdd(int id) => Stocked.All(slot => slot.foodID != id || slot.canAdd());

    /// <summary>Whether one more cooking of the dish will find room after all that are queued.</summary>
    public bool canStock(int id)
    {
        var counter = CounterNow();
        foreach (var queued in foodTimer.Current?.stack ?? [])
            counter.Add(queued);
        return counter.HasRoomFor(id);
    }

    /// <summary>Whether anything is on the counter or on its way there.</summary>
    public bool isCokking() => foodTimer.Current is not null || Array.Exists(stockObjList, slot => slot.Exists());

    /// <summary>Puts a finished cooking on the counter.</summary>
    public void AddStock(int id)
    {
        // It is ahead of everything in the queue, and still in it: asking canStock would count it twice.
        if (!CounterNow().HasRoomFor(id))
            return;
        if (SlotOf(id) is { } own)
        {
            own.AddFoodNum();
            return;
        }
        var slot = CreateSlot(UsableSlots.First(index => Slot(index) is null));
        slot.Create(id);
        scriptManager.effectManagerScript.EntryAddFoodEffect(slot.Object.WorldPosition);
        Sound.Play(SE.JIN_FOOD);
    }

    public void ReserveStock(int id) => SlotOf(id)?.Reserve();

    public void DelStock(int id) => SlotOf(id)?.Consume();

    public void deleteReserveAll()
    {
        foreach (var slot in Stocked)
            slot.KillReserve();
    }

    /// <summary>The first occupied slot; there must be one.</summary>
    public foodStock GetFoodStockScript() => Stocked.First();

    public int GetFoodID(int index) => GetFoodIDfromFirst(index);

    public int GetFoodIDfromFirst(int number) => Slot(number)?.foodID ?? foodManager.NoDish;

    public int GetFoodNumFromFirst(int number) => Slot(number)?.foodNum ?? 0;

    foodStock? Slot(int index) => stockObjList[index].Alive();

    foodStock? SlotOf(int id) => Stocked.FirstOrDefault(slot => slot.foodID == id);

    CounterForecast CounterNow() => new(UsableSlots.Select(index => (GetFoodIDfromFirst(index), GetFoodNumFromFirst(index))));

    foodStock CreateSlot(int index) =>
        stockObjList[index] = foodPrefab.SpawnAt(RoomPlan.Place($"foodposition{index + 1}"), Canvases.OverRoom).Get<foodStock>();

    foodTimer CreateTimer()
    {
        var timer = foodTimerPrefab.SpawnAt(timerTransform, Stage.Require("food"));
        timer.Name = foodTimer.ObjectName;
        return timer.Get<foodTimer>();
    }
}
