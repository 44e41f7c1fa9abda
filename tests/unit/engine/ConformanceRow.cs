using System.Globalization;

namespace Plovandra.Tests;

/// <summary>
/// A row of Unicode's conformance tests of the bidirectional rules: the characters, the level of each (x for one that
/// the rules pass over) and the order in which the others are seen, from left to right.
/// </summary>
internal sealed record ConformanceRow(int[] Runes, string Levels, string Order)
{
    /// <summary>
    /// The rows that a name can be: all of them hold none of the controls that embed, override or isolate, and read in
    /// the direction of their first strong character.
    /// </summary>
    public static IReadOnlyList<ConformanceRow> All { get; } = [.. Lines("WritingDirectionRows.txt").Select(Parse)];

    /// <summary>Every pair of brackets that Unicode lists, opening then closing.</summary>
    public static IReadOnlyList<(int Opening, int Closing)> Brackets { get; } =
    [
        .. Lines("WritingDirectionBrackets.txt").Select(line => line.Split(' ')).Select(pair => (Hex(pair[0]), Hex(pair[1]))),
    ];

    /// <summary>What the game makes of the row where that is not what Unicode gives, else null.</summary>
    public string? Mismatch()
    {
        var levels = WritingDirection.Levels(Runes);
        var given = Levels.Split(' ');
        var shown = Enumerable.Range(0, Runes.Length).Where(i => given[i] != "x").ToArray();
        var order = string.Join(' ', WritingDirection.VisualOrder(Array.ConvertAll(shown, i => levels[i]))
            .Select(i => shown[i]));
        var read = string.Join(' ', Enumerable.Range(0, Runes.Length).Select(i => given[i] == "x" ? "x" : $"{levels[i]}"));
        return (read, order) == (Levels, Order)
            ? null
            : $"{string.Join(' ', Runes.Select(rune => $"{rune:X4}"))}: levels {read} seen as {order}, not {Levels} seen as {Order}";
    }

    private static ConformanceRow Parse(string line)
    {
        var fields = line.Split(';');
        return new ConformanceRow([.. fields[0].Split(' ').Select(Hex)], fields[3], fields[4]);
    }

    private static IEnumerable<string> Lines(string file) =>
        File.ReadLines(Path.Combine(AppContext.BaseDirectory, "engine", file)).Where(line => !line.StartsWith('#'));

    private static int Hex(string digits) => int.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
