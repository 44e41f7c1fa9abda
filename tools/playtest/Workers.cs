using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Plovandra.Playtest;

/// <summary>
/// Plays games side by side in child processes, since the game's state is static and a process holds one game.
/// </summary>
/// <param name="commandName">The hidden command that starts a child.</param>
/// <param name="play">What a child does with each job.</param>
internal sealed class Workers<TJob, TResult>(string commandName, Func<TJob, TResult> play)
{
    private const int UsualCount = 4;

    /// <summary>How many children to run.</summary>
    public Option<ushort> Jobs { get; } = new("--jobs")
    {
        Description = "The games played at once.",
        DefaultValueFactory = _ => (ushort)Math.Min(UsualCount, Environment.ProcessorCount),
    };

    /// <summary>The child's side: a job on each line in, its outcome on a line out.</summary>
    public Command CreateCommand()
    {
        var command = new Command(commandName) { Hidden = true };
        command.SetAction(_ =>
        {
            while (Console.ReadLine() is { } line)
            {
                Console.WriteLine(JsonSerializer.Serialize(Attempt(JsonSerializer.Deserialize<TJob>(line)!)));
            }
        });
        return command;
    }

    public List<Outcome> PlayAll(IEnumerable<TJob> jobs, int children)
    {
        var waiting = new ConcurrentQueue<TJob>(jobs);
        var outcomes = new ConcurrentQueue<Outcome>();
        Parallel.For(0, Math.Max(children, 1), _ => Supervise(waiting, outcomes));
        return [.. outcomes];
    }

    private void Supervise(ConcurrentQueue<TJob> waiting, ConcurrentQueue<Outcome> outcomes)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Player).Assembly.Location, commandName])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var child = Process.Start(start) ?? throw new PlaytestException("A worker did not start.");
        while (waiting.TryDequeue(out var job))
        {
            child.StandardInput.WriteLine(JsonSerializer.Serialize(job));
            if (child.StandardOutput.ReadLine() is not { } line)
            {
                outcomes.Enqueue(new Outcome(job, default, "The worker has died."));
                return;
            }

            outcomes.Enqueue(JsonSerializer.Deserialize<Outcome>(line));
        }

        child.StandardInput.Close();
        child.WaitForExit();
    }

    private Outcome Attempt(TJob job)
    {
        try
        {
            return new Outcome(job, play(job), null);
        }
        catch (PlaytestException failure)
        {
            return new Outcome(job, default, failure.Message);
        }
    }

    /// <summary>A job with its result, or with what went wrong.</summary>
    public readonly record struct Outcome(TJob Job, TResult? Result, string? Failure);
}
