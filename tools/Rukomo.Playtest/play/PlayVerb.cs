/*
 * Builds the console command "play" and carries it out. The command launches a diner on a disk or
 * memory folder, and Play gives it to a Player with the chosen habits. Milestones are printed as
 * the player's journal notes them, until the goal is reached or a PlaytestException ends the game.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Rukomo.Playtest;

/// <summary>The verb "play": plays the game by input alone and prints each milestone with its game time.</summary>
static class PlayVerb
{
    public static Command Command()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var until = new Option<Goal>("--until") { Description = "How far to play.", DefaultValueFactory = _ => Goal.All };
        var restarts = new Option<bool>("--restarts") { Description = "Pause, quit and kill the game at random moments." };
        var lazy = new Option<bool>("--lazy") { Description = "React slowly and take few presents." };
        var folder = new Option<string>("--data-dir") { Description = "Where the save is kept; by default in memory." };
        var command = new Command("play", "Play the game as a person does.") { seed, until, restarts, lazy, folder };
        command.SetAction(given =>
        {
            var diner = Diner.Launch(new()
            {
                Seed = given.GetValue(seed),
                DataFolder = given.GetValue(folder) is { } path ? new DiskFolder(Directory.CreateDirectory(path).FullName) : new MemoryFolder(),
            });
            return Play(diner, given.GetValue(lazy) ? Habits.Lazy : Habits.Attentive, given.GetValue(until), given.GetValue(restarts));
        });
        return command;
    }

    static int Play(Diner diner, Habits habits, Goal goal, bool withRestarts)
    {
        var watch = Stopwatch.StartNew();
        var interruptions = new Interruptions(diner);
        var player = new Player(diner, habits) { BetweenMoves = withRestarts ? interruptions.Perhaps : null };
        // Must be set before play begins, because the journal reports each milestone just once and
        // would not repeat those already noted.
        player.Journal.Noted = milestone => Console.WriteLine($"{TimeOf(diner)}  {milestone}");
        try
        {
            player.PlayUntil(goal);
            // Game time divided by wall time: 10 hours played in 6 minutes give 100.
            var speed = diner.Played / watch.Elapsed;
            return Verdict.Of([], $"{goal} reached in {TimeOf(diner)} with {interruptions.Count} interruptions, at {speed:F0} x real time.");
        }
        catch (PlaytestException failure)
        {
            return Verdict.Of([$"{TimeOf(diner)}  {failure.Message}"], "");
        }
        finally
        {
            // Runs after success and failure alike, once the verdict has been formed from the
            // still running game.
            diner.World.Quit();
        }
    }

    /// <summary>
    /// The hours are taken from the total because the hour part of a TimeSpan starts again at 24:
    /// 26 h 5 min 9 s reads 26:05:09.
    /// </summary>
    static string TimeOf(Diner diner) => $"{(int)diner.Played.TotalHours,2}:{diner.Played:mm\\:ss}";
}
