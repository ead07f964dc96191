/*
 * Builds the console command "monkey" and carries it out. The parsed options go to Run, which
 * launches one diner and, when no save is given, lets a Player bring it to a starting goal. Bouts
 * of random input then alternate with hand-overs in which a Player must earn again. Monkey and
 * players share that one diner, and a PlaytestException from either ends the run and becomes the
 * verdict.
 */
using System.CommandLine;

namespace Rukomo.Playtest;

/// <summary>The verb "monkey": bouts of random input, after each of which ordinary play must go on.</summary>
static class MonkeyVerb
{
    static readonly TimeSpan Bout = TimeSpan.FromMinutes(10);

    /// <summary>Where the monkey takes over, by seed: a new, an early, a middle and a late game.</summary>
    static readonly Goal?[] Starts = [null, Goal.Tutorial, Goal.Seats, Goal.Ending];

    public static Command Command()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed does the same things.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Game time for the monkey.", DefaultValueFactory = _ => 60 };
        var folder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Start from a copy of the save there. Without it, seeds 0 to 3 and so on start from a new, early, middle and late game.",
        }.AcceptExistingOnly();
        // Without a default factory, an omitted option yields the first enum value, Goal.Tutorial.
        var until = new Option<Goal>("--until") { Description = "How far ordinary play must get afterwards." };
        var command = new Command("monkey", "Tap, drag and restart at random, and check that the game stays sound.") { seed, minutes, folder, until };
        command.SetAction(given =>
            Run(given.GetValue(seed), TimeSpan.FromMinutes(given.GetValue(minutes)), given.GetValue(folder), given.GetValue(until)));
        return command;
    }

    static int Run(int seed, TimeSpan time, DirectoryInfo? save, Goal afterwards)
    {
        var diner = Diner.Launch(new() { Seed = seed, DataFolder = save is null ? new MemoryFolder() : CopyOfSave(save) });
        var monkey = new Monkey(diner);
        try
        {
            // The two lowest bits of the seed choose the start, so seed 5 gives index 1,
            // Goal.Tutorial, and a negative seed still falls within 0 to 3. Seed 4 gives null, and
            // the monkey begins with a new game.
            if (save is null && Starts[seed & 3] is { } start)
                new Player(diner).PlayUntil(start);
            // The last bout takes what is left: 25 minutes become 10, 10 and 5. Time spent in
            // HandOver is not subtracted.
            for (var left = time; left > TimeSpan.Zero; left -= Bout)
            {
                monkey.PlayFor(left < Bout ? left : Bout);
                monkey.HandOver();
            }
            new Player(diner).PlayUntil(afterwards);
            return Verdict.Of([], $"Seed {seed}: sound after {time.TotalMinutes} minutes, {monkey.Deeds} deeds and {monkey.Relaunches} restarts.");
        }
        catch (PlaytestException failure)
        {
            return Verdict.Of([.. monkey.Latest, $"Seed {seed}, {diner.Played.TotalSeconds:F2} s: {failure.Message}"], "");
        }
    }

    static MemoryFolder CopyOfSave(DirectoryInfo folder)
    {
        // The game writes to this memory copy, so the folder on disk keeps its save and can start
        // another run. Subfolders are not read.
        var copy = new MemoryFolder();
        foreach (var file in folder.EnumerateFiles("*.json"))
            copy.Write(file.Name, File.ReadAllBytes(file.FullName));
        return copy;
    }
}
