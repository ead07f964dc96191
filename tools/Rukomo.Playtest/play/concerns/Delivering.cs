/*
 * Works out from the screen alone which stage a delivery is in, so it can resume after any
 * interruption. The result comes first, then the dish picker, then the order screen, and last the
 * balloon that starts it all. Pack opens the picker for an empty slot, and Pick fills that slot
 * from the accepted answers.
 */
namespace Rukomo.Playtest;

/// <summary>Answers the telephone, packs the order, now and then wrongly, and hears the verdict.</summary>
sealed class Delivering(Dice dice) : IConcern
{
    const int DishesPerBlunder = 8;
    const double ThinkingSeconds = 4;

    static DemaeManager Delivery => DemaeManager.instance;

    public Move? Look()
    {
        if (Stage.Has(Deliveries.ResultScreen))
            return Move.Tap(Deliveries.SeeResultButton) ?? Move.Tap(Deliveries.CloseResultButton) ?? Move.Watch;
        if (Stage.Find(Deliveries.Picker)?.Below<ryouriMiniViewObserver>() is { } picker)
            return Pick(picker, Stage.Wired<deliveryViewObserver>().currentCookIndex);
        if (Stage.Has(Deliveries.OrderScreen))
            return Pack(Stage.Wired<deliveryViewObserver>());
        // Tap gives null while no balloon is shown, so the turn passes on.
        return Gates.IsMenuOpen || Gates.AreBalloonsBlocked ? null : Move.Tap(Deliveries.Balloon);
    }

    /// <summary>For each dish that an order asks for, the dishes that will do.</summary>
    public static IEnumerable<int[]> Answers(int order) => Tables.Current.demaeAnswerParam.param.Where(row => row.ID == order)
        .SelectMany(row => new[] { row.Answer1List, row.Answer2List, row.Answer3List })
        .Where(accepted => accepted[0] != DemaeManager.None);

    /// <summary>
    /// The cases depend on their order: wait while a delivery is under way, close the screen if the
    /// order cannot be cooked, fill the first empty slot, and send the order only when no slot
    /// button is left active.
    /// </summary>
    static Move Pack(deliveryViewObserver screen) =>
        Delivery.isDemaeNow ? Move.Watch
        : !Delivery.canCook() ? Move.Tap(screen.closeButton.Object).After(ThinkingSeconds)
        : screen.cookButton.FirstOrDefault(button => button.Object.IsActive) is { } empty ? Move.Tap(empty.Object).After(ThinkingSeconds)
        : Move.Tap(screen.gotoButton.Object);

    Move Pick(ryouriMiniViewObserver picker, int slot)
    {
        var offered = picker.nodeList.Rows.Where(row => row.listObj.IsActive).ToList();
        // A slot beyond the order's answers accepts nothing, which leads to Back below.
        var accepted = Answers(Delivery.orderID).ElementAtOrDefault(slot) ?? [];
        var right = offered.Find(row => accepted.Contains(row.ID));
        if (right is null)
            return Move.Back;
        // The random pick is made among all dishes on offer, the right one included, so real
        // blunders are rarer than the roll.
        return Move.Tap((dice.Below(0, DishesPerBlunder) == 0 ? dice.Pick(offered) : right).listObj_ryouriButton.Object);
    }
}
