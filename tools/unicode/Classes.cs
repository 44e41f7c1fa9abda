using System.Globalization;

/// <summary>The bidirectional class of every code point, as its index among the short names.</summary>
internal static class Classes
{
    /// <summary>Unicode's short names, in the order of the engine's enumeration.</summary>
    public static readonly string[] Names =
    [
        "L", "R", "AL", "EN", "ES", "ET", "AN", "CS", "NSM", "BN", "B", "S", "WS", "ON",
        "LRE", "LRO", "RLE", "RLO", "PDF", "LRI", "RLI", "FSI", "PDI",
    ];

    /// <summary>The classes that embed, override or isolate a stretch, and those that end one.</summary>
    public static readonly string[] Explicit = ["LRE", "LRO", "RLE", "RLO", "PDF", "LRI", "RLI", "FSI", "PDI"];

    public const int CodePoints = 0x110000;

    private static readonly Dictionary<string, string> ShortNames = new()
    {
        ["Left_To_Right"] = "L",
        ["Right_To_Left"] = "R",
        ["Arabic_Letter"] = "AL",
        ["European_Terminator"] = "ET",
        ["Boundary_Neutral"] = "BN",
    };

    public static byte[] Read(string derived)
    {
        var classes = new byte[CodePoints];

        // The defaults of unassigned code points come first, the widest first, then the class of each listed one.
        foreach (var line in File.ReadLines(derived).Where(line => line.StartsWith("# @missing:")))
        {
            var fields = line["# @missing:".Length..].Split(';', StringSplitOptions.TrimEntries);
            Fill(classes, fields[0], ShortNames[fields[1]]);
        }

        foreach (var fields in Fields(derived))
        {
            Fill(classes, fields[0], fields[1]);
        }

        return classes;
    }

    public static byte Index(string name) =>
        (byte)(Array.IndexOf(Names, name) is var index and >= 0 ? index : throw new InvalidDataException(name));

    /// <summary>The first code point of each stretch of one class.</summary>
    public static List<int> Starts(byte[] classes) =>
        [.. Enumerable.Range(0, CodePoints).Where(i => i == 0 || classes[i] != classes[i - 1])];

    public static int Hex(string field) => int.Parse(field.Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    /// <summary>The fields of each line that holds data, comments left out.</summary>
    public static IEnumerable<string[]> Fields(string file) => File.ReadLines(file)
        .Select(line => line.Split('#')[0].Trim())
        .Where(line => line.Length > 0)
        .Select(line => line.Split(';', StringSplitOptions.TrimEntries));

    private static void Fill(byte[] classes, string range, string name)
    {
        var ends = range.Split("..");
        var (first, last) = (Hex(ends[0]), Hex(ends[^1]));
        Array.Fill(classes, Index(name), first, last - first + 1);
    }
}
