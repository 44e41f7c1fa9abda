/*
 * Builds the console command that synthesises the game's clips, saves them to a folder and prints
 * a table of their levels. Run turns the outcome into an exit code, while ExportAll goes clip by
 * clip and counts the faulty ones. Music is judged against the softest effect, so that level is
 * found before the loop begins.
 */
using System.CommandLine;
using System.Globalization;

namespace Plovandra.Playtest;

/// <summary>Writes every sound and track as a WAV file, and reports the levels and faults of each.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the WAV files go." };
        var command = new Command("sounds", "Writes every sound and track as WAV, and checks their levels.") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Exit code 1 covers faulty clips as well as a folder that can't be written; a faulty
            // clip still gets its file.
            return ExportAll(folder) == 0 ? 0 : 1;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"Cannot write the sounds to '{folder}': {error.Message}");
            return 1;
        }
    }

    private static int ExportAll(string folder)
    {
        // Softest means the lowest Loudest level, not the lowest peak or average.
        var softestEffect =
            Sounds.Effects.Select(clip => SoundLevels.Of(clip.Synthesise())).MinBy(levels => levels.Loudest);
        var faulty = 0;
        Console.WriteLine("clip                  seconds    peak loudest average (dBFS)");
        foreach (var clip in Sounds.All)
        {
            var samples = clip.Synthesise();
            WaveFile.Write(Path.Combine(folder, clip.Name + ".wav"), samples);

            var levels = SoundLevels.Of(samples);
            var faults = SoundCheck.Faults(samples).ToList();
            if (Sounds.Music.Contains(clip) && !SoundCheck.IsWellUnder(levels, softestEffect))
            {
                faults.Add("is not well under the effects");
            }

            Console.WriteLine($"{Row(clip, levels)} {string.Join(", ", faults)}".TrimEnd());
            faulty += faults.Count > 0 ? 1 : 0;
        }

        Console.WriteLine($"{Sounds.All.Count} clips written to {folder}; {faulty} with faults.");
        return faulty;
    }

    /// <summary>
    /// The widths 21, 8, 8, 8 and 8 line up with the header that ExportAll prints, so change both
    /// together. The invariant culture keeps a decimal point on machines that use a comma.
    /// </summary>
    private static string Row(AudioClip clip, SoundLevels levels) => string.Create(
        CultureInfo.InvariantCulture,
        $"{clip.Name,-21}{clip.Length,8:F2}{levels.Peak,8:F1}{levels.Loudest,8:F1}{levels.Average,8:F1}");
}
