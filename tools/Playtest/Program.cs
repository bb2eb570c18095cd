/*
 * Gathers the verbs under one root command, parses the arguments and returns the invoked verb's
 * result as the exit code.
 */
using System.CommandLine;
using Playtest.Campaign;
using Playtest.Frames;
using Playtest.Icon;
using Playtest.Monkey;
using Playtest.Saves;
using Playtest.Shots;

var verbs = new RootCommand("Plays Dunehopper without a window.")
{
    ShotsVerb.Create(),
    CampaignVerb.Create(),
    MonkeyVerb.Create(),
    FramesVerb.Create(),
    IconVerb.Create(),
    SaveVerb.Create(),
};
return verbs.Parse(args).Invoke();
