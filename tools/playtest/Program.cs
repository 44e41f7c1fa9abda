/*
 * Gathers the tool's commands under one root, then runs the one the arguments name and returns its
 * exit code.
 */
using System.CommandLine;
using Plovandra.Playtest;

var root = new RootCommand("Plays, pictures and measures Plovandra.");
root.Add(SoundsCommand.Create());
root.Add(TourCommand.Create());
root.Add(CampaignCommand.Create());
root.Add(BenchCommand.Create());
foreach (var command in LevelsCommand.Create().Concat(MonkeyCommand.Create()))
{
    root.Add(command);
}

return root.Parse(args).Invoke();
