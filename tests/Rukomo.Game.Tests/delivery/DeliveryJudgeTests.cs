using System.Globalization;

namespace Rukomo.Game.Tests;

public sealed class DeliveryJudgeTests
{
    [Theory]
    [InlineData("1 2 -1", "2 1 -1", "yes yes no")] // in any order
    [InlineData("1 1 -1", "1 -1 -1", "yes no no")] // one slot serves one list
    [InlineData("1 1 -1", "1 1 1", "yes yes no")] // one list takes one slot, the lowest
    [InlineData("1|2 -1 -1", "2 1 -1", "no yes no")] // the earlier entry wins
    [InlineData("1|2 1 -1", "1 2 -1", "yes no no")] // the earlier list wins, even where sharing would do better
    [InlineData("1 -1 -1", "-1 -1 3", "no no no")] // an empty slot does not match an empty list
    public void Each_list_credits_its_best_free_slot(string lists, string packed, string credited)
    {
        var accepted = lists.Split(' ').Select(list => Numbers(list, '|'));

        var result = DeliveryJudge.Credit(accepted, Numbers(packed, ' '));

        Assert.Equal(credited, string.Join(' ', result.Select(counts => counts ? "yes" : "no")));
    }

    // The rows are written with a plain hyphen, which not every culture reads as a minus.
    static int[] Numbers(string text, char separator) =>
        [.. text.Split(separator).Select(number => int.Parse(number, CultureInfo.InvariantCulture))];
}
