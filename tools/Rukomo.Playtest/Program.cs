using System.CommandLine;
using Rukomo.Playtest;

var verbs = new RootCommand("Runs Rukomo Diner without a window.")
{
    PlayVerb.Command(),
    ShotsVerb.Command(),
    ContentVerb.Command(),
};
return verbs.Parse(args).Invoke();
