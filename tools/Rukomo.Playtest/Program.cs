using System.CommandLine;
using Rukomo.Playtest;

// A probe is timed from its launch, so it does not wait for the command line's parser.
return args is [Probes.Word, var probe, var dataFolder] ? Probes.Run(probe, dataFolder) : RunVerb(args);

static int RunVerb(string[] words) => new RootCommand("Runs Rukomo Diner without a window.")
{
    PlayVerb.Command(),
    MonkeyVerb.Command(),
    ShotsVerb.Command(),
    ContentVerb.Command(),
    FormsVerb.Command(),
    BenchVerb.Command(),
}.Parse(words).Invoke();
