using System.CommandLine;
using Plovandra.Playtest;

var root = new RootCommand("Plays, pictures and measures Plovandra. Each command fails when it finds something wrong.");

var soundsFolder = new Argument<string>("DIR") { Description = "Where the WAV files go." };
var sounds = new Command("sounds", "Writes every sound and track as WAV, and checks their levels.") { soundsFolder };
sounds.SetAction(arguments => SoundsCommand.Run(arguments.GetRequiredValue(soundsFolder)));
root.Add(sounds);
root.Add(TourCommand.Create());
root.Add(CampaignCommand.Create());
root.Add(BenchCommand.Create());
foreach (var command in LevelsCommand.Create().Concat(MonkeyCommand.Create()))
{
    root.Add(command);
}

return root.Parse(args).Invoke();
