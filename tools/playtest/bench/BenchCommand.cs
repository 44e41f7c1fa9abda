/*
 * Runs a fixed sequence of measurements and prints each as a name and a number. Run first repeats
 * the program's own start, then measures inside one open window through Bench and in separate
 * processes through LaunchTimes. The order matters, since earlier figures set the targets of later
 * ones. A missed target is told on the error stream and does not stop the run.
 */
using System.CommandLine;
using System.Globalization;
using Plovandra.Desktop;

namespace Plovandra.Playtest;

/// <summary>Measures the game in a real window with no frame cap, beside an empty frame of the same run.</summary>
public static class BenchCommand
{
    public static readonly Int2 WindowSize = new(540, 960);

    public static Command Create()
    {
        const string Description =
            "Measures frames, start-up and memory, the game's own from launch to the first level too, and names what "
            + "misses its target.";
        // The bare command has to stay below this one, since LaunchTimes starts it in a process of
        // its own as "bench bare".
        var command = new Command("bench", Description)
        {
            LaunchTimes.BareCommand(),
        };
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        // As the program does.
        HeadStart.BeforeContent();
        _ = Player.Shipped;
        HeadStart.AfterContent();
        FallbackFonts.ReadAhead(new TextLog(Console.Error));

        using var window = new GameWindow(WindowSize);
        window.Show(waitsForDisplay: false);
        var bench = new Bench(window);

        // Later targets scale with this figure: at 0.5 ms the level may take 7 ms, the village 9
        // ms and the logic alone 0.125 ms.
        var empty = Report("empty_ms", bench.EmptyFrames().Median);
        Report("first_name_ms", Bench.FirstForeignName());
        var level = Report("level_ms", bench.Level(isDrawn: true).Median, target: 14 * empty);
        Report("village_ms", bench.Village().Median, target: 18 * empty);
        Report("worst_ms", bench.BusiestMoments().Percentile(99), target: 3 * level);
        Report("logic_ms", bench.Level(isDrawn: false).Median, target: empty / 4);
        Report("idle_bytes", bench.IdleBytes(), target: 1024);

        var bareLaunch = Report("bare_launch_ms", LaunchTimes.OfBareWindow());
        Report("launch_ms", LaunchTimes.OfGame(), target: 3 * bareLaunch + LoadingManager.FakeWaitSeconds * 1000);
        Report("game_peak_mb", LaunchTimes.PeakOfGame(), target: 330);

        var (early, late) = bench.MemoryAfterSceneChanges(early: 20, late: 200);
        Report("early_memory_mb", early);
        // Memory may grow by a tenth, but not past 350: an early 200 allows 220, an early 330 only
        // 350.
        Report("memory_mb", late, target: Math.Min(350, 1.1 * early));
    }

    private static double Report(string name, double figure, double target = double.PositiveInfinity)
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {figure:0.###}"));
        if (figure > target)
        {
            Console.Error.WriteLine(
                string.Create(CultureInfo.InvariantCulture, $"({name} misses its target of {target:0.###})"));
        }

        return figure;
    }
}
