/*
 * Plays each chosen level once per seed and turns the outcomes into win rates at the level's own
 * move count. Create reads the options, Run hands the trials to Workers and groups the results by
 * level, and Print shows the table. A failed trial keeps both the table and the difficulty check
 * from running. The exit code is 1 whenever a fault was found, be it from a trial or from
 * DifficultyCurve.
 */
using System.CommandLine;

namespace Plovandra.Playtest;

/// <summary>Has the robot play the levels over many seeds, and judges their win rates.</summary>
public static class LevelsCommand
{
    private const int UsualSeeds = 20;

    private static readonly Workers<Trial, LevelResult> Workers = new("levels-worker", trial => trial.Play());

    private static IReadOnlyList<LevelConfig> Levels => Player.Shipped.Campaign.Levels;

    public static IEnumerable<Command> Create()
    {
        var seeds = new NumbersOption("--seeds") { Description = $"1..{UsualSeeds.ToText()} unless given." };
        var only = new NumbersOption("--only") { Description = "Only these levels, such as 3,11..20." };
        var spare = new Option<ushort>("--spare")
        {
            Description = "Also shows the win rate with up to this many moves fewer or more.",
        };
        var command = new Command("levels", "Prints each level's win rate for the robot.")
        {
            seeds, only, spare, Workers.Jobs,
        };
        // The list patterns turn down null and empty alike, so Run gets at least one level and one
        // seed. Levels.Count is read as the command runs, not as it is created.
        command.SetAction(given => Run(
            given.GetValue(only) is [_, ..] chosen ? chosen : [.. Enumerable.Range(1, Levels.Count)],
            given.GetValue(seeds) is [_, ..] range ? range : [.. Enumerable.Range(1, UsualSeeds)],
            given.GetValue(spare),
            given.GetValue(Workers.Jobs)));
        return [command, Workers.CreateCommand()];
    }

    private static int Run(int[] levels, int[] seeds, int spare, int jobs)
    {
        if (levels.Max() > Levels.Count)
        {
            Console.Error.WriteLine($"There are only {Levels.Count.ToText()} levels.");
            return 1;
        }

        // Three levels over 20 seeds make 60 trials. Each is played once with the spare moves
        // added, and WinRate later judges that one game at several move counts.
        var trials = levels.SelectMany(level => seeds.Select(seed => new Trial(level, seed, spare)));
        var outcomes = Workers.PlayAll(trials, jobs);
        var results = outcomes.ToLookup(outcome => outcome.Job.Level, outcome => outcome.Result);
        var rates = levels.ToDictionary(level => level, level => WinRate(results[level], Levels[level - 1].MovesCount));
        var faults = outcomes.Where(outcome => outcome.Failure is not null)
            .Select(outcome =>
                $"Level {outcome.Job.Level.ToText()}, seed {outcome.Job.Seed.ToText()}: {outcome.Failure}")
            .ToList();
        if (faults.Count == 0)
        {
            Print(results, rates, spare);
            faults.AddRange(DifficultyCurve.Misses(rates, seeds.Length, Levels.Count));
        }

        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A game won in 27 moves counts as won at 27 and above, but as lost at 26. DefaultIfEmpty is
    /// needed because Average throws on an empty sequence.
    /// </summary>
    private static double WinRate(IEnumerable<LevelResult> results, int moves) =>
        results.DefaultIfEmpty().Average(result => result.IsWon && result.Moves <= moves ? 1 : 0);

    private static void Print(ILookup<int, LevelResult> results, Dictionary<int, double> rates, int spare)
    {
        Console.WriteLine("level  moves   won  moves used in a win (least, median, most)");
        foreach (var (level, rate) in rates)
        {
            var moves = Levels[level - 1].MovesCount;
            var used = results[level].Where(result => result.IsWon).Select(result => result.Moves).Order().ToList();
            // With an even number of wins the median is the upper of the middle two: of four, the
            // third. Wins that needed spare moves are included, so the most can exceed the level's
            // own count.
            var spread = used.Count == 0 ? "" : $"{used[0],3} {used[used.Count / 2],3} {used[^1],3}";
            // A level of 25 moves with 2 to spare gets columns for 23 to 27; with none to spare
            // there are no extra columns.
            var byMoves = Enumerable.Range(moves - spare, spare == 0 ? 0 : (2 * spare) + 1)
                .Select(count => $"  {count}:{DifficultyCurve.Percent(WinRate(results[level], count))}");
            var won = DifficultyCurve.Percent(rate);
            Console.WriteLine($"{level,5} {moves,6} {won,5} {spread}{string.Concat(byMoves)}");
        }

        if (DifficultyCurve.LaterMean(rates) is { } mean)
        {
            Console.WriteLine($"From level 11 on the mean is {DifficultyCurve.Percent(mean)}.");
        }
    }
}
