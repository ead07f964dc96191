using System.CommandLine;

namespace Rukomo.Playtest;

/// <summary>The verb "bench": measures a release build on a screen of its own, and prints each figure beside its target.</summary>
static class BenchVerb
{
    public static Command Command()
    {
        var build = new Option<string>("--build") { Description = "A published copy of this tool to measure; by default one is published first." };
        var only = new Option<string>("--only") { Description = "Take only the measures whose name contains this." };
        var command = new Command("bench", "Measure speed and memory. Needs Xvfb, openbox and xdotool.") { build, only };
        command.SetAction(given => Run(given.GetValue(build), given.GetValue(only) ?? ""));
        return command;
    }

    static int Run(string? buildFolder, string only)
    {
        try
        {
            var build = buildFolder is null ? ReleaseBuild.Publish() : new ReleaseBuild(buildFolder);
            using var screen = new VirtualScreen();
            var measures = new Measures(build, screen).All.Where(measure => measure.Method.Name.Contains(only, StringComparison.OrdinalIgnoreCase));
            Console.WriteLine(Reading.Heading);
            var misses = 0;
            foreach (var reading in measures.SelectMany(measure => measure()))
            {
                Console.WriteLine(reading);
                misses += reading.IsMet ? 0 : 1;
            }

            // A busy machine misses targets too, so a miss is told but is no failure.
            return Verdict.Of([], misses == 0 ? "Every target is met." : $"Targets missed: {misses}.");
        }
        catch (Exception failure) when (failure is PlaytestException or System.ComponentModel.Win32Exception)
        {
            return Verdict.Of([failure.Message], "");
        }
    }
}
