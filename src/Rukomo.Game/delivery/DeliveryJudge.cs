namespace Rukomo.Game;

/// <summary>Matches the dishes that were packed against those that an order accepts.</summary>
public static class DeliveryJudge
{
    /// <summary>Which slots count. Each list takes at most one slot: earlier lists, earlier entries and lower slots go first.</summary>
    public static bool[] Credit(IEnumerable<int[]> answerLists, IReadOnlyList<int> packed)
    {
        var credited = new bool[packed.Count];
        foreach (var accepted in answerLists)
        {
            var matches =
                from dish in accepted
                from slot in Enumerable.Range(0, packed.Count)
                where dish != DemaeManager.None && packed[slot] == dish && !credited[slot]
                select slot;
            if (matches.FirstOrDefault(-1) is >= 0 and var best)
                credited[best] = true;
        }
        return credited;
    }
}
