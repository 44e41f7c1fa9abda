/*
 * Gathers the lists of stops into one command that visits the matching ones and reports the
 * outcome as an exit code. Create declares the arguments and hands them to Run, which filters the
 * stops and counts the failures. TryVisit gives each stop a player of its own, while one hidden
 * window serves the whole run.
 */
using System.CommandLine;
using Plovandra.Desktop;

namespace Plovandra.Playtest;

/// <summary>Walks through the game's screens with the real renderer and saves a picture of each.</summary>
public static class TourCommand
{
    private static IEnumerable<Stop> Stops =>
    [
        .. StartStops.All,
        .. LevelStops.All,
        .. VillageStops.All,
        .. DialogStops.All,
        .. ServiceStops.All,
        .. TutorialStops.All,
        .. ToolStops.All,
    ];

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var size = new SizeOption { Description = "The size of the pictures; 720x1280 unless given." };
        var only =
            new Option<string>("--only") { Description = "Only stops with this in their name.", HelpName = "TEXT" };
        var command = new Command("tour", "Saves a picture of every screen.") { folder, size, only };
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetValue(size) ?? (720, 1280), given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, Int2 size, string only)
    {
        // The match ignores case and may lie anywhere in the name, so VILLAGE also picks
        // tutorial-village.
        var stops = Stops.Where(stop => stop.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (stops.Count == 0)
        {
            var names = string.Join(", ", Stops.Select(stop => stop.Name));
            Console.Error.WriteLine($"No stop has '{only}' in its name: {names}.");
            return 1;
        }

        using var window = new HiddenWindow();
        // Counting is what runs the tour: Count calls TryVisit once for each stop, in list order.
        var failed = stops.Count(stop => !TryVisit(stop, window, size, folder));
        Console.WriteLine($"{stops.Count - failed} stops visited, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static bool TryVisit(Stop stop, HiddenWindow window, Int2 size, string folder)
    {
        using var player = new Player { Host = new HeadlessHost { Renderer = window }, WindowSize = size };
        try
        {
            stop.Play(new Visit(player, window, folder));
            // Quitting stays inside the try, so a player that throws while closing counts as a
            // failed stop too.
            player.Quit();
            return true;
        }
        catch (Exception error)
        {
            // Whatever went wrong here, the other stops are still worth seeing.
            Console.Error.WriteLine($"The stop '{stop.Name}' failed: {error}");
            return false;
        }
    }
}
