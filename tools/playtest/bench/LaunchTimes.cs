using System.CommandLine;
using System.Diagnostics;
using Plovandra.Desktop;

namespace Plovandra.Playtest;

/// <summary>
/// Times whole processes from their start, and weighs the game at its fullest, each the median of a few launches.
/// </summary>
internal static class LaunchTimes
{
    private const int Launches = 5;
    private const int PeakLaunches = 3;
    private const double Megabyte = 1024 * 1024;
    private const string Bare = "bare";

    /// <summary>Long enough for the level's entrance and the first words of its tutorial.</summary>
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(3);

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
        var timings = new Timings();
        for (var i = 0; i < Launches; i++)
        {
            timings.BeginLap();
            using var launch = NewPlayer();
            timings.EndLap();

            // A game that is played for even a moment leaves its start-up profile for the launches after it.
            launch.Game.WaitForExit(i == 0 ? StartUpProfile.RecordedFor * 1.5 : TimeSpan.Zero);
        }

        return timings.Median;
    }

    /// <summary>
    /// The real program's own peak resident megabytes, from a new player's launch to the first level come to rest,
    /// the median of a few launches.
    /// </summary>
    public static double PeakOfGame()
    {
        var peaks = new List<double>();
        for (var i = 0; i < PeakLaunches; i++)
        {
            using var launch = NewPlayer();
            launch.Game.WaitForExit(Rest);
            launch.Game.Refresh();
            peaks.Add(launch.Game.PeakWorkingSet64 / Megabyte);
        }

        return peaks.Order().ElementAt(peaks.Count / 2);
    }

    /// <summary>Launches the real program on a new data folder, and waits for its first frame of the level.</summary>
    private static Launch NewPlayer()
    {
        var (data, size) = (Directory.CreateTempSubdirectory("plovandra-"), BenchCommand.WindowSize);
        var game = Start(typeof(GameLoop), "--data-dir", data.FullName, "--size", $"{size.X}x{size.Y}");
        var launch = new Launch(game, data);
        try
        {
            AwaitLogLine(game, Path.Combine(data.FullName, "game.log"), GameLoop.Showing(Scenes.Level));
            return launch;
        }
        catch
        {
            launch.Dispose();
            throw;
        }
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
