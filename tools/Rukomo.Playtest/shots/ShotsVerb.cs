/*
 * Pairs languages with shot scripts, runs the pairs in parallel and turns what went wrong into one
 * verdict. Command declares the options and hands their values to Run, which gives each pair its
 * own camera and gathers complaints both from failed scripts and from the cameras. The jobs add to
 * one shared bag, which is why it is a concurrent collection.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Rukomo.Playtest;

/// <summary>The verb "shots": a PNG of every screen.</summary>
static class ShotsVerb
{
    public static Command Command()
    {
        var folder = new Option<string>("--out") { Description = "The folder to write to.", Required = true };
        var language = new Option<string>("--lang") { Description = "Only this language." }
            .AcceptOnlyFromAmong([.. Language.All.Select(one => one.Code)]);
        var only = new Option<string>("--only") { Description = "Only the scripts whose name contains this." };
        var command = new Command("shots", "Write a PNG of every screen, and fail if a text overflows its box.") { folder, language, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(language), given.GetValue(only) ?? ""));
        return command;
    }

    static int Run(string folder, string? code, string only)
    {
        // A camera sets its device to a language by the language's culture, and such a runtime would give it English.
        if (!Cultures.AreAtHand)
            return Verdict.Of(["This runtime has no regional data but the invariant culture's, so every language would be shot in English; run it where ICU is installed."], "");
        // The query is lazy, so a camera is made only when the loop draws its pair. A null code
        // admits every language and an empty name part every script; "story" would pick
        // StoryShots, since case is ignored.
        var jobs =
            from language in Language.All
            where code is null || language.Code == code
            from script in IShotScript.All()
            where script.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase)
            select (Script: script, Camera: new Camera(folder, language));

        ConcurrentBag<string> complaints = [];
        Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            try
            {
                job.Script.Run(job.Camera);
            }
            catch (PlaytestException failure)
            {
                // A playtest failure becomes a complaint here, so the other pairs still run.
                complaints.Add($"{job.Camera.Language.Code}/{job.Script.GetType().Name}: {failure.Message}");
            }
            // Reached after a caught failure too, so what the camera noted before it is kept.
            job.Camera.Complaints.ForEach(complaints.Add);
        });
        // Jobs finish in no fixed order; sorting keeps the report steady between runs.
        return Verdict.Of(complaints.Order(), $"The shots are in {folder}.");
    }
}
