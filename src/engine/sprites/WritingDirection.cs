using System.Globalization;
using System.Text;

namespace Plovandra.Engine;

/// <summary>
/// Which way each character of a line reads and so in which order spans of it are seen, for lines that mix left-to-right
/// writing with Arabic or Hebrew, by the Unicode bidirectional rules for a single line. The controls that embed,
/// override or isolate a stretch of text are ignored, as if they were not there: names need none of them.
/// </summary>
internal static class WritingDirection
{
    /// <summary>Deep enough for any name; a bracket opened deeper than this is left unpaired.</summary>
    private const int BracketDepth = 63;

    /// <summary>
    /// Brackets that pair, opening to closing. A bracket between two right-to-left levels is drawn as its other half.
    /// </summary>
    private static readonly Dictionary<int, int> Closing = new()
    {
        ['('] = ')',
        ['['] = ']',
        ['{'] = '}',
        [0x0F3A] = 0x0F3B,
        [0x0F3C] = 0x0F3D,
        [0x169B] = 0x169C,
        [0x2045] = 0x2046,
        [0x207D] = 0x207E,
        [0x208D] = 0x208E,
        [0x2308] = 0x2309,
        [0x230A] = 0x230B,
        [0x2329] = 0x232A,
        [0x2768] = 0x2769,
        [0x276A] = 0x276B,
        [0x276C] = 0x276D,
        [0x276E] = 0x276F,
        [0x2770] = 0x2771,
        [0x2772] = 0x2773,
        [0x2774] = 0x2775,
        [0x27E6] = 0x27E7,
        [0x27E8] = 0x27E9,
        [0x27EA] = 0x27EB,
        [0x2983] = 0x2984,
        [0x2985] = 0x2986,
        [0x3008] = 0x3009,
        [0x300A] = 0x300B,
        [0x300C] = 0x300D,
        [0x300E] = 0x300F,
        [0x3010] = 0x3011,
        [0x3014] = 0x3015,
        [0x3016] = 0x3017,
        [0x3018] = 0x3019,
        [0x301A] = 0x301B,
        [0xFE59] = 0xFE5A,
        [0xFE5B] = 0xFE5C,
        [0xFE5D] = 0xFE5E,
        [0xFF08] = 0xFF09,
        [0xFF3B] = 0xFF3D,
        [0xFF5B] = 0xFF5D,
        [0xFF5F] = 0xFF60,
        [0xFF62] = 0xFF63,
    };

    private static readonly Dictionary<int, int> Opening = Closing.ToDictionary(pair => pair.Value, pair => pair.Key);

    /// <summary>
    /// The bidirectional classes: strong left, right and Arabic letters; European and Arabic numbers with the signs
    /// that join them; marks on the letter before; controls that nothing sees; and the neutrals.
    /// </summary>
    private enum Kind : byte
    {
        L,
        R,
        AL,
        EN,
        ES,
        ET,
        AN,
        CS,
        NSM,
        BN,
        B,
        S,
        WS,
        ON,
    }

    public static bool IsRightToLeft(int rune) => Classify(rune) is Kind.R or Kind.AL or Kind.AN;

    /// <summary>The bracket that a right-to-left level draws in place of this one.</summary>
    public static int Mirrored(int rune) =>
        Closing.TryGetValue(rune, out var closing) ? closing : Opening.GetValueOrDefault(rune, rune);

    /// <summary>The level of each character: an even one reads left to right, an odd one right to left.</summary>
    public static byte[] Levels(ReadOnlySpan<int> runes)
    {
        var typed = new Kind[runes.Length];
        for (var i = 0; i < runes.Length; i++)
        {
            typed[i] = Classify(runes[i]);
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

    private static Kind Classify(int rune)
    {
        switch (rune)
        {
            case 0x200E:
                return Kind.L;
            case 0x200F:
                return Kind.R;
            case 0x061C:
                return Kind.AL;
            case '\t' or 0x0B or 0x1F:
                return Kind.S;
            case '\n' or '\r' or (>= 0x1C and <= 0x1E) or 0x85 or 0x2029:
                return Kind.B;
            case '+' or '-' or 0x207A or 0x207B or 0x208A or 0x208B or 0x2212 or 0xFB29 or 0xFE62 or 0xFE63 or 0xFF0B
                or 0xFF0D:
                return Kind.ES;
            case '#' or '%' or 0xB0 or 0xB1 or 0x0609 or 0x060A or 0x066A or (>= 0x2030 and <= 0x2034) or 0x2213
                or 0xFE5F or 0xFE69 or 0xFE6A or 0xFF03 or 0xFF05:
                return Kind.ET;
            case ',' or '.' or '/' or ':' or 0xA0 or 0x060C or 0x202F or 0x2044 or 0xFE50 or 0xFE52 or 0xFE55 or 0xFF0C
                or 0xFF0E or 0xFF0F or 0xFF1A:
                return Kind.CS;
            case (>= '0' and <= '9') or 0xB2 or 0xB3 or 0xB9 or (>= 0x06F0 and <= 0x06F9) or 0x2070
                or (>= 0x2074 and <= 0x2079) or (>= 0x2080 and <= 0x2089) or (>= 0xFF10 and <= 0xFF19):
                return Kind.EN;
            case (>= 0x0600 and <= 0x0605) or (>= 0x0660 and <= 0x0669) or 0x066B or 0x066C or 0x06DD or 0x08E2
                or (>= 0x10D30 and <= 0x10D39) or (>= 0x10E60 and <= 0x10E7E):
                return Kind.AN;
        }

        var category = Rune.GetUnicodeCategory(new Rune(rune));
        return category switch
        {
            UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark => Kind.NSM,
            UnicodeCategory.Format or UnicodeCategory.Control => Kind.BN,
            UnicodeCategory.SpaceSeparator or UnicodeCategory.LineSeparator => Kind.WS,
            UnicodeCategory.CurrencySymbol => Kind.ET,
            _ when IsArabicLetter(rune) => Kind.AL,
            _ when IsRightToLeftLetter(rune) => Kind.R,
            <= UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.DecimalDigitNumber
                or UnicodeCategory.LetterNumber or UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse
                or UnicodeCategory.Surrogate => Kind.L,
            _ => Kind.ON,
        };
    }

    /// <summary>Arabic, Syriac, Thaana and the scripts written like them.</summary>
    private static bool IsArabicLetter(int rune) =>
        rune is (>= 0x0600 and <= 0x07BF) or (>= 0x0860 and <= 0x08FF) or (>= 0xFB50 and <= 0xFDCF)
            or (>= 0xFDF0 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF) or (>= 0x10D00 and <= 0x10D3F)
            or (>= 0x10EC0 and <= 0x10EFF) or (>= 0x10F30 and <= 0x10F6F) or (>= 0x1EC70 and <= 0x1ECBF)
            or (>= 0x1ED00 and <= 0x1ED4F) or (>= 0x1EE00 and <= 0x1EEFF);

    /// <summary>Hebrew, NKo, Samaritan, Mandaic, Adlam and the old scripts of the same blocks.</summary>
    private static bool IsRightToLeftLetter(int rune) =>
        rune is (>= 0x0590 and <= 0x05FF) or (>= 0x07C0 and <= 0x085F) or (>= 0xFB1D and <= 0xFB4F)
            or (>= 0x10800 and <= 0x10FFF) or (>= 0x1E800 and <= 0x1EFFF);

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

            if (Closing.TryGetValue(runes[i], out var closing))
            {
                if (open.Count == BracketDepth)
                {
                    break;
                }

                open.Add((closing, i));
            }
            else if (open.FindLastIndex(bracket => bracket.Closing == runes[i]) is var match and >= 0)
            {
                pairs.Add((open[match].At, i));
                open.RemoveRange(match, open.Count - match);
            }
        }

        return [.. pairs.OrderBy(pair => pair.Open)];
    }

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
