/*
 * Each look walks the room's chores in a fixed order and answers with a tap on the first that can
 * be reached. The chores are produced lazily, so a later one is looked up only after those before
 * it proved out of reach. Every chore passed over is noted in the two fields, which turn a lasting
 * obstruction into an exception.
 */
namespace Rukomo.Playtest;

/// <summary>Works the room: orders, bills, talk balloons, dirty dishes and the sink.</summary>
sealed class Serving : IConcern
{
    /// <summary>Someone walking past may hide a thing for a moment, but not for so many looks.</summary>
    const int MostLooksAtCovered = 200;

    SceneObject? covered;
    int looksAtCovered;

    static DishManager Sink => DishManager.instance;

    public Move? Look()
    {
        foreach (var chore in Chores())
        {
            if (Diner.Reach(chore) is not null)
                return Move.Tap(chore);
            NoteCovered(chore);
        }
        return null;
    }

    static IEnumerable<SceneObject> Chores()
    {
        if (Sink.IsFull && !Sink.nowWashing && Sink.IsActiveDishButton())
            yield return Stage.Wired<BG_ViewObserver>().dishWashButton.Object;
        if (Stage.Find(OrderLayout.BubbleName) is { } order)
            yield return order;
        if (Stage.Find(OrderLayout.BillName) is { } bill)
            yield return bill;
        if (!scriptManager.gameManagerScript.isFeverMode && Stage.Tagged(TalkHukidashi.Tag) is [var talk, ..])
            yield return talk;
        if (!Sink.IsFull && Stage.Tagged(Dish.Tag) is [var dish, ..])
            yield return dish;
    }

    /// <summary>
    /// Only notes of the same chore in a row add up: the first sets 0, so the 202nd throws.
    /// </summary>
    void NoteCovered(SceneObject chore)
    {
        (covered, looksAtCovered) = (chore, chore == covered ? looksAtCovered + 1 : 0);
        if (looksAtCovered > MostLooksAtCovered)
            throw new PlaytestException($"{chore.Path} stays out of reach, under {Input.ObjectsAt(chore.WorldBox.Centre).FirstOrDefault()?.Path}.");
    }
}
