namespace Plovandra.Engine;

/// <summary>
/// Which way each character of a line reads and so in which order spans of it are seen, for lines that mix left-to-right
/// writing with Arabic or Hebrew, by the Unicode bidirectional rules for a single line. The controls that embed,
/// override or isolate a stretch of text are ignored, as if they were not there: names need none of them. The class of
/// each character and the pairs of brackets are Unicode's own, generated into WritingDirection.Classes.cs.
/// </summary>
internal static partial class WritingDirection
{
    /// <summary>Deep enough for any name; a bracket opened deeper than this is left unpaired.</summary>
    private const int BracketDepth = 63;

    public static bool IsRightToLeft(int rune) => Classify(rune) is Kind.R or Kind.AL or Kind.AN;

    /// <summary>The bracket that a right-to-left level draws in place of this one.</summary>
    public static int Mirrored(int rune) =>
        OpeningBrackets.BinarySearch(rune) is var opening and >= 0 ? ClosingBrackets[opening]
            : ClosingBrackets.IndexOf(rune) is var closing and >= 0 ? OpeningBrackets[closing]
            : rune;

    /// <summary>The level of each character: an even one reads left to right, an odd one right to left.</summary>
    public static byte[] Levels(ReadOnlySpan<int> runes)
    {
        var typed = new Kind[runes.Length];
        for (var i = 0; i < runes.Length; i++)
        {
            // The controls that embed, override or isolate a stretch are passed over as boundary neutrals are.
            var kind = Classify(runes[i]);
            typed[i] = kind >= Kind.LRE ? Kind.BN : kind;
        }

        // The line reads as its first strong character does, a direction mark included.
        var first = Array.FindIndex(typed, kind => kind is Kind.L or Kind.R or Kind.AL);
        var paragraph = (byte)(first >= 0 && typed[first] != Kind.L ? 1 : 0);
        var line = paragraph == 1 ? Kind.R : Kind.L;

        // Controls take part in no rule, and later the level of what stands before them.
        var seen = Enumerable.Range(0, runes.Length).Where(i => typed[i] != Kind.BN).ToArray();
        var kinds = Array.ConvertAll(seen, i => typed[i]);
        var marks = Array.ConvertAll(kinds, kind => kind == Kind.NSM);
        ResolveWeak(kinds, line);
        var all = runes.ToArray();
        ResolveBrackets(kinds, marks, Array.ConvertAll(seen, i => all[i]), line);
        ResolveNeutral(kinds, line);

        var levels = new byte[runes.Length];
        for (int i = 0, next = 0; i < runes.Length; i++)
        {
            levels[i] = typed[i] == Kind.BN ? (i > 0 ? levels[i - 1] : paragraph) : (kinds[next++], paragraph) switch
            {
                (Kind.L, 0) or (Kind.R, 1) => paragraph,
                (Kind.EN or Kind.AN, 0) => (byte)2,
                _ => (byte)(paragraph + 1),
            };
        }

        ResetSpacesAtBreaks(typed, levels, paragraph);
        return levels;
    }

    /// <summary>
    /// The order, from left to right, in which spans of the given levels are seen: from the highest level down to the
    /// lowest odd one, each stretch at that level or above is reversed.
    /// </summary>
    public static int[] VisualOrder(IReadOnlyList<byte> levels)
    {
        var order = Enumerable.Range(0, levels.Count).ToArray();
        if (levels.Count == 0)
        {
            return order;
        }

        var lowestOdd = levels.Min() | 1;
        for (int level = levels.Max(); level >= lowestOdd; level--)
        {
            for (var start = 0; start < order.Length; start++)
            {
                if (levels[order[start]] < level)
                {
                    continue;
                }

                var end = start;
                while (end + 1 < order.Length && levels[order[end + 1]] >= level)
                {
                    end++;
                }

                Array.Reverse(order, start, end - start + 1);
                start = end;
            }
        }

        return order;
    }

    /// <summary>The class of the range that holds the character.</summary>
    private static Kind Classify(int rune)
    {
        var range = RangeStarts.BinarySearch(rune);
        return (Kind)RangeKinds[range >= 0 ? range : ~range - 1];
    }

    /// <summary>Marks take the kind before them, numbers the side of the letters before them, and signs their numbers'.</summary>
    private static void ResolveWeak(Kind[] kinds, Kind line)
    {
        var letter = line;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.NSM)
            {
                kinds[i] = i == 0 ? line : kinds[i - 1];
            }

            if (kinds[i] is Kind.L or Kind.R or Kind.AL)
            {
                letter = kinds[i];
            }
            else if (kinds[i] == Kind.EN && letter == Kind.AL)
            {
                kinds[i] = Kind.AN;
            }
        }

        for (var i = 0; i < kinds.Length; i++)
        {
            kinds[i] = kinds[i] == Kind.AL ? Kind.R : kinds[i];
        }

        // One separator between two numbers of a kind belongs to them, as in "12,500" or "1+2".
        for (var i = 1; i + 1 < kinds.Length; i++)
        {
            var (before, after) = (kinds[i - 1], kinds[i + 1]);
            if (before == after && ((kinds[i] == Kind.ES && before == Kind.EN)
                || (kinds[i] == Kind.CS && before is Kind.EN or Kind.AN)))
            {
                kinds[i] = before;
            }
        }

        // Signs such as "#" and "%" go with a number beside them.
        foreach (var (start, end) in Stretches(kinds, kind => kind == Kind.ET))
        {
            if ((start > 0 && kinds[start - 1] == Kind.EN) || (end < kinds.Length && kinds[end] == Kind.EN))
            {
                Array.Fill(kinds, Kind.EN, start, end - start);
            }
        }

        for (var i = 0; i < kinds.Length; i++)
        {
            kinds[i] = kinds[i] is Kind.ES or Kind.ET or Kind.CS ? Kind.ON : kinds[i];
        }

        // Digits after a left-to-right word read with it, as in "Anna 2" within a Hebrew line.
        letter = line;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.L or Kind.R)
            {
                letter = kinds[i];
            }
            else if (kinds[i] == Kind.EN && letter == Kind.L)
            {
                kinds[i] = Kind.L;
            }
        }
    }

    /// <summary>
    /// A pair of brackets reads as the line does if it holds writing of the line's direction, else as the writing
    /// within it where that also stands before it; and the marks on a bracket follow it.
    /// </summary>
    private static void ResolveBrackets(Kind[] kinds, bool[] marks, int[] runes, Kind line)
    {
        foreach (var (open, close) in BracketPairs(kinds, runes))
        {
            var within = Enumerable.Range(open + 1, close - open - 1).Select(i => Side(kinds[i])).ToList();
            if (!within.Contains(Kind.L) && !within.Contains(Kind.R))
            {
                continue;
            }

            var side = within.Contains(line)
                ? line
                : Enumerable.Range(0, open).Reverse().Select(i => Side(kinds[i]))
                    .FirstOrDefault(kind => kind is Kind.L or Kind.R, line);
            foreach (var bracket in (int[])[open, close])
            {
                kinds[bracket] = side;
                for (var i = bracket + 1; i < kinds.Length && marks[i]; i++)
                {
                    kinds[i] = side;
                }
            }
        }
    }

    /// <summary>Each closing bracket with the nearest open one of its shape, in the order they open.</summary>
    private static List<(int Open, int Close)> BracketPairs(Kind[] kinds, int[] runes)
    {
        var pairs = new List<(int Open, int Close)>();
        var open = new List<(int Closing, int At)>();
        for (var i = 0; i < runes.Length; i++)
        {
            if (kinds[i] != Kind.ON)
            {
                continue;
            }

            var bracket = Canonical(runes[i]);
            if (OpeningBrackets.BinarySearch(bracket) is var opening and >= 0)
            {
                if (open.Count == BracketDepth)
                {
                    break;
                }

                open.Add((Canonical(ClosingBrackets[opening]), i));
            }
            else if (NearestOpenedFor(open, bracket) is var match and >= 0)
            {
                pairs.Add((open[match].At, i));
                open.RemoveRange(match, open.Count - match);
            }
        }

        return [.. pairs.OrderBy(pair => pair.Open)];
    }

    /// <summary>Where the nearest of the open brackets that the given one closes stands among them, or -1.</summary>
    private static int NearestOpenedFor(List<(int Closing, int At)> open, int closing)
    {
        var match = open.Count - 1;
        while (match >= 0 && open[match].Closing != closing)
        {
            match--;
        }

        return match;
    }

    /// <summary>The bracket that pairs as this one does: itself, or the one that it is canonically.</summary>
    private static int Canonical(int bracket) =>
        EquivalentBrackets.IndexOf(bracket) is var equivalent and >= 0 ? CanonicalBrackets[equivalent] : bracket;

    /// <summary>Spaces and punctuation go with the writing on both sides of them, or with the line where that differs.</summary>
    private static void ResolveNeutral(Kind[] kinds, Kind line)
    {
        foreach (var (start, end) in Stretches(kinds, kind => kind is Kind.ON or Kind.WS or Kind.S or Kind.B))
        {
            var before = start == 0 ? line : Side(kinds[start - 1]);
            var after = end == kinds.Length ? line : Side(kinds[end]);
            Array.Fill(kinds, before == after ? before : line, start, end - start);
        }
    }

    /// <summary>A tab, and the spaces before it or at the end of the line, stand at the line's own level.</summary>
    private static void ResetSpacesAtBreaks(Kind[] typed, byte[] levels, byte paragraph)
    {
        var atBreak = true;
        for (var i = typed.Length - 1; i >= 0; i--)
        {
            if (typed[i] is Kind.S or Kind.B)
            {
                atBreak = true;
            }
            else if (typed[i] is not (Kind.WS or Kind.BN))
            {
                atBreak = false;
            }

            levels[i] = atBreak ? paragraph : levels[i];
        }
    }

    /// <summary>Numbers count as right-to-left writing beside neutrals and within brackets.</summary>
    private static Kind Side(Kind kind) => kind is Kind.R or Kind.EN or Kind.AN ? Kind.R : kind;

    private static IEnumerable<(int Start, int End)> Stretches(Kind[] kinds, Func<Kind, bool> belongs)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            if (!belongs(kinds[start]))
            {
                continue;
            }

            var end = start;
            while (end < kinds.Length && belongs(kinds[end]))
            {
                end++;
            }

            yield return (start, end);
            start = end;
        }
    }
}
