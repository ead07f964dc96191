/*
 * Loads a customer's pictures into one array, and describes movements as lists of indexes into it.
 * The order and counts in Runs fix those indexes, so changing a run means changing the starts
 * given to From, and SeatedFront.
 */
namespace Rukomo.Game;

/// <summary>A customer's 24 pictures, and the order in which each movement shows them.</summary>
static class CustomerFrames
{
    public const int Standing = 0;
    public const int SeatedFront = 23;

    /// <summary>
    /// The runs start at 0, 4, 8, 14, 19, 21 and 23; those at 19 and 21 load the first two eating
    /// pictures again.
    /// </summary>
    static readonly (string Pose, int Count)[] Runs =
        [("walk_front", 4), ("walk_back", 4), ("eat_front", 6), ("eat_back", 5), ("eat_front", 2), ("eat_back", 2), ("idle", 1)];

    public static IReadOnlyList<int> WalkFront { get; } = From(0, [0, 1, 2, 3]);
    public static IReadOnlyList<int> WalkBack { get; } = From(4, [0, 1, 2, 3]);
    public static IReadOnlyList<int> EatFront { get; } = From(8, [0, 1, 0, 1, 2, 3, 3, 4, 5, 4, 5, 4, 5, 4, 5, 0]);
    /// <summary>
    /// Offsets count from 14, so 4 means picture 18, the last of the eat_back run.
    /// </summary>
    public static IReadOnlyList<int> EatBack { get; } = From(14, [0, 1, 0, 1, 2, 3, 3, 2, 4, 1, 4, 1, 4, 1, 0, 0]);
    public static int SeatedBack => EatBack[0];

    public static Sprite[] Of(int id) =>
        [.. Runs.SelectMany(run => Enumerable.Range(1, run.Count).Select(n => Sprites.Load($"CHAR/cha{id:D2}_anm_{run.Pose}{n:D2}")))];

    static int[] From(int first, int[] sequence) => Array.ConvertAll(sequence, offset => first + offset);
}
