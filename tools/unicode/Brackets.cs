/// <summary>Opening brackets with their closing ones, and the brackets that are canonically another.</summary>
internal sealed record Brackets(List<(int Opening, int Closing)> Pairs, List<(int Bracket, int Canonical)> Equivalents)
{
    public static Brackets Read(string brackets, string unicodeData)
    {
        var pairs = Classes.Fields(brackets)
            .Where(fields => fields[2] == "o")
            .Select(fields => (Classes.Hex(fields[0]), Classes.Hex(fields[1])))
            .OrderBy(pair => pair.Item1)
            .ToList();
        var all = pairs.SelectMany(pair => new[] { pair.Item1, pair.Item2 }).ToHashSet();

        // A decomposition that is one code point and no compatibility tag is the bracket's canonical equivalent.
        var equivalents = Classes.Fields(unicodeData)
            .Where(fields => all.Contains(Classes.Hex(fields[0])))
            .Where(fields => fields[5].Length > 0 && !fields[5].StartsWith('<') && !fields[5].Contains(' '))
            .Select(fields => (Classes.Hex(fields[0]), Classes.Hex(fields[5])))
            .OrderBy(pair => pair.Item1)
            .ToList();
        return new Brackets(pairs, equivalents);
    }
}
