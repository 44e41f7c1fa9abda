using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Plovandra.Engine;

/// <summary>Finds, among the machine's fonts, a typeface for a character that the game's own font lacks.</summary>
public sealed class FallbackFonts
{
    internal static readonly FallbackFonts Machine = new(ReadFolders);

    private static readonly string[] FontFiles = [".ttf", ".otf", ".ttc"];

    private readonly ConcurrentDictionary<(int Rune, int Weight), SKTypeface?> _found = new();
    private readonly Func<IReadOnlyList<SKTypeface>> _readFolders;
    private readonly Lock _starting = new();
    private Task<IReadOnlyList<SKTypeface>>? _installed;

    internal FallbackFonts(Func<IReadOnlyList<SKTypeface>> readFolders) => _readFolders = readFolders;

    /// <summary>
    /// Starts reading the font folders on a spare core, since a machine with many fonts takes a good part of a second
    /// over them, so that the first name to need them seldom waits. A failure is logged, and names then show only what
    /// the game's font has.
    /// </summary>
    public static void ReadAhead(ILogger log)
    {
        // Skia's Linux library asks no font service, so only there are the folders read for every fallback.
        if (OperatingSystem.IsLinux())
        {
            Machine.StartReading(log);
        }
    }

    internal static bool Has(SKTypeface typeface, int rune)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(rune);
    }

    /// <summary>A typeface near the given weight that has the character, or null where the machine has none.</summary>
    internal SKTypeface? For(int rune, int weight) =>
        _found.GetOrAdd((rune, weight), key => Match(key.Rune, key.Weight));

    internal void StartReading(ILogger log) => Reading(log);

    /// <summary>How far a typeface is from upright letters of normal width at the weight.</summary>
    private static int Unlikeness(SKTypeface typeface, int weight) =>
        Math.Abs(typeface.FontWeight - weight)
        + (100 * Math.Abs(typeface.FontWidth - (int)SKFontStyleWidth.Normal))
        + (typeface.FontSlant == SKFontStyleSlant.Upright ? 0 : 1000)
        + (typeface.IsFixedPitch ? 500 : 0);

    internal static List<SKTypeface> ReadFolders()
    {
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        return FontFolders()
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", options))
            .Where(file => FontFiles.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal)
            .Select(file => SKTypeface.FromFile(file))
            .OfType<SKTypeface>()
            .ToList();
    }

    private static IEnumerable<string> FontFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var data = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } set
            ? set
            : Path.Combine(home, ".local", "share");
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            "/usr/share/fonts",
            "/usr/local/share/fonts",
            Path.Combine(data, "fonts"),
            Path.Combine(home, ".fonts"),
            "/System/Library/Fonts",
            "/Library/Fonts",
            Path.Combine(home, "Library", "Fonts"),
        ];
        return folders.Where(folder => folder.Length > 0).Distinct();
    }

    private SKTypeface? Match(int rune, int weight) =>
        SKFontManager.Default.MatchCharacter(
            null, new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright), null, rune)
        ?? Installed().Where(typeface => Has(typeface, rune)).MinBy(typeface => Unlikeness(typeface, weight));

    /// <summary>Waits for the read only where it has not finished; a read that nobody started begins here.</summary>
    private IReadOnlyList<SKTypeface> Installed() => Reading(log: null).GetAwaiter().GetResult();

    private Task<IReadOnlyList<SKTypeface>> Reading(ILogger? log)
    {
        lock (_starting)
        {
            return _installed ??= Task.Run(() => Read(log));
        }
    }

    // A read that the first name started fails there, as anything else in drawing it would.
    private IReadOnlyList<SKTypeface> Read(ILogger? log)
    {
        try
        {
            return _readFolders();
        }
        catch (Exception failure) when (log is not null)
        {
            log.LogError(failure, "The font folders could not be read, so names show only what the game's font has.");
            return [];
        }
    }
}
