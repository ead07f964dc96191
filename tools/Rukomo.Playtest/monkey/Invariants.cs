/*
 * Compares the game's own counters with a fresh count of the customers, dishes and windows that
 * exist, and throws at the first mismatch. Check is the entry point: it gathers the guests once
 * and hands them to the checks that need them. The last stamina and the start of each wait carry
 * over from call to call, so one instance has to follow one game and be asked repeatedly.
 */
namespace Rukomo.Playtest;

/// <summary>What holds in a sound game whatever the player has done: each count agrees with the things that it counts.</summary>
public sealed partial class Invariants(Diner diner)
{
    /// <summary>Stamina above the maximum may be loaded, but never gained.</summary>
    int lastStamina = int.MaxValue;

    static gameManager Game => scriptManager.gameManagerScript;
    static customerManager Seats => scriptManager.customerManagerScript;

    public void Check()
    {
        if (!Progress.IsInDiner)
        {
            // Time away must not count: a wait begun before leaving would otherwise seem to have
            // lasted all the while.
            waitingSince.Clear();
            if (gameManager.windowOpen != 0)
                Fail($"{gameManager.windowOpen} windows count as open outside the diner");
            return;
        }

        // A newcomer picks a name and a seat in their first frame.
        var guests = customerManager.InShop.ToList();
        // Compared before the newcomers are dropped, since customerNow includes them; the checks
        // below need guests who have their row and seat.
        if (guests.Count != Seats.customerNow)
            Fail($"{guests.Count} customers count as {Seats.customerNow}");
        guests.RemoveAll(guest => guest.param is null);
        CheckPurse();
        CheckCounter(guests);
        CheckSeats(guests);
        guests.ForEach(CheckBalloons);
        CheckWindows();
        CheckWaits();
    }

    static void Fail(string complaint) => throw new PlaytestException($"Inconsistent: {complaint}.\n{Watchdog.Situation()}");

    void CheckPurse()
    {
        var (stamina, sink, shown) = (scriptManager.cookPointManagerScript, DishManager.instance, Stage.Wired("HUD_money").Get<Label>().Text);
        if (Game.money is < 0 or > gameManager.MONEYMAX || Game.totalMoney is < 0 or > gameManager.MONEYMAX || shown != $"{Game.money}")
            Fail($"the money is {Game.money} of {Game.totalMoney} earned, and shows as {shown}");
        if (stamina.lifeNow < 0 || stamina.lifeNow > Math.Max(stamina.Maximum, lastStamina))
            Fail($"the stamina is {stamina.lifeNow} of {stamina.Maximum}");
        // Kept after the test, so the limit sinks with the stamina. With a maximum of 10, a loaded
        // 15 passes the first check; after a fall to 12, 13 fails, and from 10 down the maximum
        // alone is the limit.
        lastStamina = stamina.lifeNow;
        if (sink.nowDish < 0 || sink.nowDish > sink.Capacity || sink.nowWashingDish < 0)
            Fail($"the sink holds {sink.nowDish} and washes {sink.nowWashingDish} of {sink.Capacity}");
    }

    static void CheckCounter(List<baseCustomer> guests)
    {
        var slots = Canvases.OverRoom.Select(child => child.TryGet<foodStock>()).OfType<foodStock>().ToList();
        var orders = guests.Where(guest => guest.isRequest).Select(guest => guest.foodID[guest.eatNum]).ToList();
        // One slot per dish also matters to the loop below, where a second slot of the same dish
        // would find its orders already struck off.
        if (slots.Count > scriptManager.foodStockManagerScript.GetStockMax() || slots.DistinctBy(slot => slot.foodID).Count() < slots.Count)
            Fail($"the counter holds the dishes {string.Join(", ", slots.Select(slot => slot.foodID))}");
        foreach (var slot in slots)
        {
            // Counts the orders for this dish and strikes them off in one go, so that what is left
            // after the loop has no slot. Orders 3, 3, 5 with a slot for 3 alone give 2 here and
            // leave 5 to fail.
            var ordered = orders.RemoveAll(dish => dish == slot.foodID);
            if (slot.foodNum <= 0 || slot.reserveNum != ordered || slot.reserveNum > slot.foodNum)
                Fail($"dish {slot.foodID} has {slot.foodNum} portions, {slot.reserveNum} reserved and {ordered} ordered");
        }
        if (orders is [var missing, ..])
            Fail($"dish {missing} is ordered but not on the counter");
    }

    static void CheckSeats(List<baseCustomer> guests)
    {
        var dishes = Dish.All.ToList();
        for (var seat = 0; seat < customerManager.placeMax; seat++)
        {
            var (sitters, plates) = (guests.Count(guest => guest.placeIndex == seat), dishes.Count(dish => dish.placeIndex == seat));
            var isTaken = Seats.isUsedPlace[seat] >= 0;
            // A dirty dish holds a seat just as a customer does: no sitter and one plate pass only
            // if the seat is marked both dirty and taken. A taken seat must also be enabled.
            if (sitters > 1 || plates != (Seats.isDish[seat] ? 1 : 0) || isTaken != (sitters + plates > 0) || (isTaken && !Seats.enablePlace[seat]))
                Fail($"seat {seat} (taken {isTaken}, dirty {Seats.isDish[seat]}) has {sitters} customers and {plates} dirty dishes");
        }
        // Rows marked isMob are left out; any other row must match exactly one guest while in the
        // shop and none otherwise.
        foreach (var regular in Seats.customerDic.Values.Where(row => !row.isMob))
        {
            if (guests.Count(guest => guest.param == regular) != (regular.isInShop ? 1 : 0))
                Fail($"regular {regular.ID} (in the shop: {regular.isInShop}) is not here exactly when counted");
        }
    }

    static void CheckBalloons(baseCustomer guest)
    {
        var (orders, bills) = (guest.Object.AllBelow<foodRequestObj>().Count(), guest.Object.AllBelow<pay>().Count());
        if (orders != (guest.isRequest ? 1 : 0) || bills != (guest.state == baseCustomer.STATE.PAY ? 1 : 0))
            Fail($"the customer at seat {guest.placeIndex} ({guest.state}, ordering {guest.isRequest}) shows {orders} orders and {bills} bills");
    }

    static void CheckWindows()
    {
        var (menus, popups, windows) = (0, 0, 0);
        foreach (var root in Stage.Roots)
            Count(root);
        var counted = (MenuStatusManager.instance.menuOpenCount, MenuStatusManager.instance.popupOpenCount, gameManager.windowOpen);
        if (counted != (menus, popups, windows))
            Fail($"the menus, pop-ups and windows {(menus, popups, windows)} count as {counted}");

        // Stops at a hidden object, so nothing beneath it counts, even if its own component is
        // running.
        void Count(SceneObject branch)
        {
            if (!branch.IsShown)
                return;
            menus += Running<MenuViewUtility>(branch) + Running<story_viewObserver2>(branch);
            popups += Running<CountedPopup>(branch);
            windows += Running<baseWindow>(branch);
            foreach (var child in branch.Children)
                Count(child);
        }

        static int Running<T>(SceneObject one) where T : Component => one.TryGet<T>() is { IsRunning: true } ? 1 : 0;
    }
}
