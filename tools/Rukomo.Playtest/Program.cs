using System.CommandLine;
using Rukomo.Playtest;

var verbs = new RootCommand("Runs Rukomo Diner without a window.")
{
    ShotsVerb.Command(),
};
return verbs.Parse(args).Invoke();
