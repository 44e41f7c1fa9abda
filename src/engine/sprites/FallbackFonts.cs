using System.Collections.Concurrent;
using SkiaSharp;

namespace Plovandra.Engine;

/// <summary>Finds, among the machine's fonts, a typeface for a character that the game's own font lacks.</summary>
internal static class FallbackFonts
{
    private static readonly ConcurrentDictionary<(int Rune, int Weight), SKTypeface?> Found = new();

    // Skia's Linux library asks no font service, so there the font folders are read, once and only when needed.
    private static readonly Lazy<IReadOnlyList<SKTypeface>> Installed = new(ReadInstalled);

    private static readonly string[] FontFiles = [".ttf", ".otf", ".ttc"];

    /// <summary>A typeface near the given weight that has the character, or null where the machine has none.</summary>
    public static SKTypeface? For(int rune, int weight) =>
        Found.GetOrAdd((rune, weight), key => Match(key.Rune, key.Weight));

    public static bool Has(SKTypeface typeface, int rune)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(rune);
    }

    private static SKTypeface? Match(int rune, int weight) =>
        SKFontManager.Default.MatchCharacter(
            null, new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright), null, rune)
        ?? Installed.Value.Where(typeface => Has(typeface, rune)).MinBy(typeface => Unlikeness(typeface, weight));

    /// <summary>How far a typeface is from upright letters of normal width at the weight.</summary>
    private static int Unlikeness(SKTypeface typeface, int weight) =>
        Math.Abs(typeface.FontWeight - weight)
        + (100 * Math.Abs(typeface.FontWidth - (int)SKFontStyleWidth.Normal))
        + (typeface.FontSlant == SKFontStyleSlant.Upright ? 0 : 1000)
        + (typeface.IsFixedPitch ? 500 : 0);

    private static List<SKTypeface> ReadInstalled()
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
}
