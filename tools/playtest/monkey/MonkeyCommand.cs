/*
 * Plays one monkey game per seed through Workers, then prints how many games came across each
 * sight, lists the failures by seed and returns an exit code for the whole batch.
 */
using System.CommandLine;

namespace Plovandra.Playtest;

/// <summary>Lets the monkey loose on a range of seeds, and says what it got to see.</summary>
public static class MonkeyCommand
{
    private static readonly Workers<int, string[]> Workers = new("monkey-worker", seed => [.. Monkey.Play(seed)]);

    public static IEnumerable<Command> Create()
    {
        var seeds = new NumbersOption("--seeds") { Description = "One game for each.", Required = true };
        var command = new Command(
            "monkey", "Mixes sensible moves with abuse, and checks that nothing breaks or is lost.")
        {
            seeds,
            Workers.Jobs,
        };
        command.SetAction(given => Run(given.GetRequiredValue(seeds), given.GetValue(Workers.Jobs)));
        return [command, Workers.CreateCommand()];
    }

    private static int Run(int[] seeds, int jobs)
    {
        var outcomes = Workers.PlayAll(seeds, jobs);
        // Each result was made from a set, so a sight counts once per seed: 3 means that three
        // games met it, however often each did. An outcome without a result adds nothing.
        var sights = outcomes.SelectMany(outcome => outcome.Result ?? []).CountBy(sight => sight);
        foreach (var (sight, count) in sights.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            Console.WriteLine($"{count,6} {sight}");
        }

        // Sorting by seed keeps the list the same in whatever order the outcomes arrive.
        var failures = outcomes.Where(outcome => outcome.Failure is not null).OrderBy(outcome => outcome.Job).ToList();
        failures.ForEach(failure => Console.Error.WriteLine($"Seed {failure.Job.ToText()}: {failure.Failure}"));
        Console.WriteLine(
            $"{(outcomes.Count - failures.Count).ToText()} seeds passed, {failures.Count.ToText()} failed");
        // A single failed seed is enough to make the command exit with 1.
        return failures.Count == 0 ? 0 : 1;
    }
}
