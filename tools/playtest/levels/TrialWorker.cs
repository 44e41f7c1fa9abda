/*
 * Carries trials to a child process and results back, as one line of JSON each way over its
 * standard streams. The constructor starts this same assembly with the hidden command, whose loop
 * answers line by line until its input ends. Play waits for its answer before it returns, so one
 * worker serves one call at a time.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Plovandra.Playtest;

/// <summary>A child process that plays trials, since the game's state is static and a process holds one game.</summary>
internal sealed class TrialWorker : IDisposable
{
    private const string CommandName = "levels-worker";

    private readonly Process _process;

    public TrialWorker()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(TrialWorker).Assembly.Location, CommandName])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        _process = Process.Start(start) ?? throw new PlaytestException("A worker did not start.");
    }

    /// <summary>The child's side: a trial on each line in, its result on a line out.</summary>
    public static Command CreateCommand()
    {
        var command = new Command(CommandName) { Hidden = true };
        command.SetAction(_ =>
        {
            while (Console.ReadLine() is { } line)
            {
                Console.WriteLine(JsonSerializer.Serialize(Attempt(JsonSerializer.Deserialize<Trial>(line))));
            }
        });
        return command;
    }

    public LevelResult Play(Trial trial)
    {
        _process.StandardInput.WriteLine(JsonSerializer.Serialize(trial));
        // A null line is the end of the child's output, so the lost trial becomes a failure like
        // any other.
        var answer = _process.StandardOutput.ReadLine() is { } line
            ? JsonSerializer.Deserialize<Answer>(line)
            : new Answer(default, "The worker has died.");
        return answer.Failure is null
            ? answer.Result
            : throw new PlaytestException(
                $"Level {trial.Level.ToText()}, seed {trial.Seed.ToText()}: {answer.Failure}");
    }

    public void Dispose()
    {
        // The closed input ends the child's read loop; waiting before closing could last forever.
        _process.StandardInput.Close();
        _process.WaitForExit();
        _process.Dispose();
    }

    /// <summary>
    /// Only a PlaytestException travels back as an answer. Any other exception ends the child's
    /// loop, and Play then reports a dead worker.
    /// </summary>
    private static Answer Attempt(Trial trial)
    {
        try
        {
            return new Answer(trial.Play(), null);
        }
        catch (PlaytestException failure)
        {
            return new Answer(default, failure.Message);
        }
    }

    private readonly record struct Answer(LevelResult Result, string? Failure);
}
