using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Plovandra.Engine;

/// <summary>Finds, among the machine's fonts, a typeface for a character that the game's own font lacks.</summary>
public sealed class FallbackFonts
{
    /// <summary>The start of the log's line for a read of the font folders that has finished.</summary>
    public const string FoldersRead = "The font folders have been read";

    /// <summary>The start of the log's line for a read of the font folders that a quit ended.</summary>
    public const string ReadEnded = "The quit ended the read of the font folders";

    internal static readonly FallbackFonts Machine = new(ReadFolders);

    private static readonly string[] FontFiles = [".ttf", ".otf", ".ttc"];

    private readonly ConcurrentDictionary<(int Rune, int Weight), SKTypeface?> _found = new();
    private readonly ConcurrentDictionary<InstalledFont, Lazy<SKTypeface?>> _opened = new();
    private readonly Func<CancellationToken, IReadOnlyList<InstalledFont>> _readFolders;
    private readonly Lock _starting = new();
    private Task<IReadOnlyList<InstalledFont>>? _installed;
    private CancellationTokenSource? _ending;

    /// <param name="readFolders">Gives up between two files once it is told to.</param>
    internal FallbackFonts(Func<CancellationToken, IReadOnlyList<InstalledFont>> readFolders) =>
        _readFolders = readFolders;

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

    /// <summary>
    /// Ends a read that is still going at a quit, after the file in hand, and waits for it, so that it writes nothing
    /// once the log has closed.
    /// </summary>
    public static void EndReadAhead() => Machine.EndReading();

    internal static bool Has(SKTypeface typeface, int rune)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(rune);
    }

    /// <summary>A typeface near the given weight that has the character, or null where the machine has none.</summary>
    internal SKTypeface? For(int rune, int weight) =>
        _found.GetOrAdd((rune, weight), key => Match(key.Rune, key.Weight));

    internal void StartReading(ILogger log) => Reading(log);

    internal void EndReading()
    {
        Task? reading;
        lock (_starting)
        {
            _ending?.Cancel();
            reading = _installed;
        }

        reading?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    /// <summary>
    /// Every face of the font folders, keeping of each file only what choosing it takes, since a typeface holds its
    /// whole file in memory.
    /// </summary>
    internal static List<InstalledFont> ReadFolders(CancellationToken ending = default)
    {
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        var files = FontFolders()
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", options))
            .Where(file => FontFiles.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal);
        var fonts = new List<InstalledFont>();
        foreach (var file in files)
        {
            ending.ThrowIfCancellationRequested();
            fonts.AddRange(InstalledFont.Read(file));
        }

        return fonts;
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

    // A file replaced since the read may have lost the face or the character, and the next face has a turn.
    private SKTypeface? Match(int rune, int weight) =>
        SKFontManager.Default.MatchCharacter(
            null, new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright), null, rune)
        ?? Installed()
            .Where(font => font.Has(rune))
            .OrderBy(font => font.Unlikeness(weight))
            .Select(Opened)
            .FirstOrDefault(typeface => typeface is not null && Has(typeface, rune));

    /// <summary>Each face is opened once, however many characters and threads ask for it.</summary>
    private SKTypeface? Opened(InstalledFont font) =>
        _opened.GetOrAdd(font, chosen => new Lazy<SKTypeface?>(chosen.Open)).Value;

    /// <summary>
    /// Waits for the read only where it has not finished; a read that nobody started, or that a quit ended, begins here.
    /// </summary>
    private IReadOnlyList<InstalledFont> Installed() => Reading(log: null).GetAwaiter().GetResult();

    private Task<IReadOnlyList<InstalledFont>> Reading(ILogger? log)
    {
        lock (_starting)
        {
            if (_installed is null or { IsCanceled: true })
            {
                _ending = new CancellationTokenSource();
                var ending = _ending.Token;
                _installed = Task.Run(() => Read(log, ending), ending);
            }

            return _installed;
        }
    }

    // A read that the first name started fails there, as anything else in drawing it would.
    private IReadOnlyList<InstalledFont> Read(ILogger? log, CancellationToken ending)
    {
        var reading = Stopwatch.StartNew();
        try
        {
            var fonts = _readFolders(ending);
            var milliseconds = reading.Elapsed.TotalMilliseconds;
            log?.LogInformation(FoldersRead + ": {Faces} faces in {Milliseconds:0} ms.", fonts.Count, milliseconds);
            return fonts;
        }
        catch (OperationCanceledException) when (ending.IsCancellationRequested)
        {
            log?.LogInformation(ReadEnded + " after {Milliseconds:0} ms.", reading.Elapsed.TotalMilliseconds);
            throw;
        }
        catch (Exception failure) when (log is not null)
        {
            log.LogError(failure, "The font folders could not be read, so names show only what the game's font has.");
            return [];
        }
    }
}
