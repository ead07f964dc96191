namespace Rukomo.Playtest;

/// <summary>How a verb ends.</summary>
static class Verdict
{
    /// <summary>Prints the complaints, or the good news if there are none, and returns the exit code.</summary>
    public static int Of(IEnumerable<string> complaints, string allWell)
    {
        var all = complaints.ToList();
        all.ForEach(Console.Error.WriteLine);
        if (all.Count == 0)
            Console.WriteLine(allWell);
        return all.Count == 0 ? 0 : 1;
    }
}
