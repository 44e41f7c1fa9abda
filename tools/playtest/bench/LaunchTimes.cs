using System.CommandLine;
using System.Diagnostics;
using Plovandra.Desktop;

namespace Plovandra.Playtest;

/// <summary>Times whole processes from their start, each the median of a few launches.</summary>
internal static class LaunchTimes
{
    private const int Launches = 5;
    private const string Bare = "bare";

    /// <summary>The yardstick: a program that shows one empty frame and says so.</summary>
    public static Command BareCommand()
    {
        var command = new Command(Bare) { Hidden = true };
        command.SetAction(_ =>
        {
            using var window = new GlWindow(() => BenchCommand.WindowSize);
            window.Show(waitsForDisplay: false);
            window.PresentEmptyFrame();
            Console.WriteLine("shown");
        });
        return command;
    }

    public static double OfBareWindow()
    {
        var timings = new Timings();
        for (var i = 0; i < Launches; i++)
        {
            timings.BeginLap();
            using var process = Start(typeof(LaunchTimes), "bench", Bare);
            _ = process.StandardOutput.ReadLine() ?? throw new PlaytestException("The bare window did not open.");
            timings.EndLap();
            process.WaitForExit();
        }

        return timings.Median;
    }

    /// <summary>The real program for a new player, up to its first frame of the level.</summary>
    public static double OfGame()
    {
        var (timings, size) = (new Timings(), BenchCommand.WindowSize);
        for (var i = 0; i < Launches; i++)
        {
            var data = Directory.CreateTempSubdirectory("plovandra-");
            timings.BeginLap();
            using var game = Start(typeof(GameLoop), "--data-dir", data.FullName, "--size", $"{size.X}x{size.Y}");
            AwaitLogLine(game, Path.Combine(data.FullName, "game.log"), GameLoop.Showing(Scenes.Level));
            timings.EndLap();

            // A game that is played for even a moment leaves its start-up profile for the launches after it.
            game.WaitForExit(i == 0 ? StartUpProfile.RecordedFor * 1.5 : TimeSpan.Zero);
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }

        return timings.Median;
    }

    private static void AwaitLogLine(Process game, string path, string line)
    {
        while (!File.Exists(path) || !ReadShared(path).Contains(line, StringComparison.Ordinal))
        {
            if (game.WaitForExit(milliseconds: 2))
            {
                throw new PlaytestException($"The game ended too soon: {game.StandardError.ReadToEnd()}");
            }
        }
    }

    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private static Process Start(Type program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [program.Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })
        ?? throw new PlaytestException("A process could not be started.");
}
