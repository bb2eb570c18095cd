using System.CommandLine;
using Playtest.Shots;

var verbs = new RootCommand("Plays Dunehopper without a window.")
{
    ShotsVerb.Create(),
};
return verbs.Parse(args).Invoke();
