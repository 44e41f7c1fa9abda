using System.Globalization;

/// <summary>
/// Rows of Unicode's two conformance tests that the writing direction can be held to: those without the controls that
/// embed, override or isolate, read with the direction of the first strong character. Each is written in the form of
/// BidiCharacterTest.txt: code points; 2 for that direction; the line's level; each character's level; the order seen.
/// Of the 80,000 or so that apply, it takes every row of BidiCharacterTest.txt before its permutations of brackets and one
/// in <see cref="Every"/> of those, and every row of BidiTest.txt but for one in <see cref="Every"/> of four classes.
/// </summary>
internal static class Rows
{
    private const int Every = 40;

    /// <summary>A character of each class, standing for the class in rows of BidiTest.txt.</summary>
    private static readonly Dictionary<string, int> Characters = new()
    {
        ["L"] = 'a',
        ["R"] = 0x05D0,
        ["AL"] = 0x0627,
        ["EN"] = '1',
        ["ES"] = '+',
        ["ET"] = '%',
        ["AN"] = 0x0661,
        ["CS"] = ',',
        ["NSM"] = 0x0300,
        ["BN"] = 0x00AD,
        ["B"] = 0x2029,
        ["S"] = '\t',
        ["WS"] = ' ',
        ["ON"] = '!',
    };

    public static List<string> Pick(string data, byte[] classes)
    {
        var (written, permutations, isPermutation) = (new List<string>(), new List<string>(), false);
        foreach (var line in File.ReadLines(Path.Combine(data, "BidiCharacterTest.txt")).Where(line => line.Length > 0))
        {
            isPermutation |= line.StartsWith("# Permutations");
            if (!line.StartsWith('#') && Applies(Parse(line.Split(';')[0]), line.Split(';')[2], classes))
            {
                (isPermutation ? permutations : written).Add(line);
            }
        }

        var classed = FromClasses(Path.Combine(data, "BidiTest.txt"), classes).ToList();
        Console.WriteLine($"{written.Count + permutations.Count} rows of BidiCharacterTest.txt and {classed.Count} of "
            + "BidiTest.txt apply");
        return
        [
            .. written,
            .. OneIn(permutations),
            .. classed.Where(row => row.Length != 4).Select(row => row.Row),
            .. OneIn(classed.Where(row => row.Length == 4).Select(row => row.Row)),
        ];
    }

    /// <summary>A file of lines taken from Unicode's, under its notice.</summary>
    public static string Write(string heading, IEnumerable<string> lines) =>
        $"""
        # {heading}
        # Copyright © 1991-2022 Unicode, Inc. Under the licence in licences/Unicode-DFS-2016.txt.
        {string.Join('\n', lines)}

        """;

    private static IEnumerable<(string Row, int Length)> FromClasses(string file, byte[] classes)
    {
        var (levels, order) = ("", "");
        foreach (var line in File.ReadLines(file).Where(line => line.Length > 0 && !line.StartsWith('#')))
        {
            if (line.StartsWith("@Levels:"))
            {
                levels = Tokens(line["@Levels:".Length..]);
                continue;
            }

            if (line.StartsWith("@Reorder:"))
            {
                order = Tokens(line["@Reorder:".Length..]);
                continue;
            }

            var fields = line.Split(';');
            var kinds = fields[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            var directions = Classes.Hex(fields[1]);
            if ((directions & 1) == 0 || kinds.Any(kind => Classes.Explicit.Contains(kind)))
            {
                continue;
            }

            var runes = kinds.Select(kind => Characters[kind]).ToArray();
            var paragraph = Paragraph(runes, classes).ToString(CultureInfo.InvariantCulture);
            var row = $"{string.Join(' ', runes.Select(rune => $"{rune:X4}"))};2;{paragraph};{levels};{order}";
            yield return (row, runes.Length);
        }
    }

    private static IEnumerable<string> OneIn(IEnumerable<string> rows) => rows.Where((_, i) => i % Every == 0);

    private static string Tokens(string text) =>
        string.Join(' ', text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));

    private static int[] Parse(string field) =>
        [.. field.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Classes.Hex)];

    private static bool Applies(int[] runes, string paragraph, byte[] classes) =>
        !runes.Any(rune => Classes.Explicit.Contains(Classes.Names[classes[rune]]))
        && Paragraph(runes, classes).ToString(CultureInfo.InvariantCulture) == paragraph;

    /// <summary>The line's level as its first strong character gives it, or left to right if it has none.</summary>
    private static int Paragraph(int[] runes, byte[] classes) =>
        runes.Select(rune => Classes.Names[classes[rune]]).FirstOrDefault(name => name is "L" or "R" or "AL") is "R" or "AL"
            ? 1
            : 0;
}
