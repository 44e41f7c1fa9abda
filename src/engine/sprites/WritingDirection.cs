using System.Globalization;
using System.Text;

namespace Plovandra.Engine;

/// <summary>
/// Which way each character of a line reads and so in which order spans of it are seen, for lines that mix left-to-right
/// writing with Arabic or Hebrew. A line takes its direction from its first letter; numbers read left to right
/// wherever they stand.
/// </summary>
internal static class WritingDirection
{
    private enum Kind : byte
    {
        Left,
        Right,
        ArabicLetter,
        Number,
        ArabicNumber,
        Separator,
        Mark,
        Neutral,
    }

    public static bool IsRightToLeft(int rune) => Classify(rune) is Kind.Right or Kind.ArabicLetter or Kind.ArabicNumber;

    /// <summary>The level of each character: an even one reads left to right, an odd one right to left.</summary>
    public static byte[] Levels(ReadOnlySpan<int> runes)
    {
        var kinds = new Kind[runes.Length];
        for (var i = 0; i < runes.Length; i++)
        {
            kinds[i] = Classify(runes[i]);
        }

        var first = Array.FindIndex(kinds, kind => kind is Kind.Left or Kind.Right or Kind.ArabicLetter);
        var paragraph = first >= 0 && kinds[first] != Kind.Left ? Kind.Right : Kind.Left;
        ResolveWeak(kinds, paragraph);
        ResolveNeutral(kinds, paragraph);

        var levels = new byte[kinds.Length];
        var isRightToLeft = paragraph == Kind.Right;
        for (var i = 0; i < kinds.Length; i++)
        {
            levels[i] = kinds[i] switch
            {
                Kind.Left => (byte)(isRightToLeft ? 2 : 0),
                Kind.Right => 1,
                _ => 2,
            };
        }

        return levels;
    }

    /// <summary>The order, from left to right, in which spans of the given levels are seen.</summary>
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
        var category = Rune.GetUnicodeCategory(new Rune(rune));
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format)
        {
            return Kind.Mark;
        }

        if (rune is ',' or '.' or ':' or '/' or '+' or '-' or '\u00A0' or '\u060C')
        {
            return Kind.Separator;
        }

        var isArabic = rune is (>= 0x0600 and <= 0x07BF) or (>= 0x0860 and <= 0x08FF) or (>= 0xFB50 and <= 0xFDFF)
            or (>= 0xFE70 and <= 0xFEFF);
        if (category == UnicodeCategory.DecimalDigitNumber || rune is 0x066B or 0x066C)
        {
            return isArabic && rune <= 0x066C ? Kind.ArabicNumber : Kind.Number;
        }

        if (isArabic)
        {
            return Kind.ArabicLetter;
        }

        if (rune is (>= 0x0590 and <= 0x05FF) or (>= 0x07C0 and <= 0x085F) or (>= 0xFB1D and <= 0xFB4F)
            or (>= 0x10800 and <= 0x10FFF) or (>= 0x1E800 and <= 0x1EFFF))
        {
            return Kind.Right;
        }

        return category is <= UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.LetterNumber or UnicodeCategory.OtherNumber
            ? Kind.Left
            : Kind.Neutral;
    }

    /// <summary>Marks take the kind before them, and numbers the side of the last letter before them.</summary>
    private static void ResolveWeak(Kind[] kinds, Kind paragraph)
    {
        var (before, letter) = (paragraph, paragraph);
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.Mark)
            {
                kinds[i] = before;
            }

            before = kinds[i];
            switch (kinds[i])
            {
                case Kind.Left or Kind.Right:
                    letter = kinds[i];
                    break;
                case Kind.ArabicLetter:
                    (letter, kinds[i]) = (Kind.ArabicLetter, Kind.Right);
                    break;
                case Kind.Number when letter == Kind.ArabicLetter:
                    kinds[i] = Kind.ArabicNumber;
                    break;
            }
        }

        // One separator between two numbers belongs to them, as in "12,500".
        for (var i = 1; i + 1 < kinds.Length; i++)
        {
            if (kinds[i] == Kind.Separator && kinds[i - 1] is Kind.Number or Kind.ArabicNumber
                && kinds[i + 1] == kinds[i - 1])
            {
                kinds[i] = kinds[i - 1];
            }
        }

        letter = paragraph;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
            {
                letter = kinds[i];
            }
            else if (kinds[i] == Kind.Number && letter == Kind.Left)
            {
                kinds[i] = Kind.Left;
            }
        }
    }

    /// <summary>Spaces and punctuation go with the writing around them, or with the line where the two differ.</summary>
    private static void ResolveNeutral(Kind[] kinds, Kind paragraph)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            if (kinds[start] is not (Kind.Neutral or Kind.Separator))
            {
                continue;
            }

            var end = start;
            while (end < kinds.Length && kinds[end] is Kind.Neutral or Kind.Separator)
            {
                end++;
            }

            var before = start == 0 ? paragraph : Side(kinds[start - 1]);
            var after = end == kinds.Length ? paragraph : Side(kinds[end]);
            Array.Fill(kinds, before == after ? before : paragraph, start, end - start);
            start = end - 1;
        }
    }

    private static Kind Side(Kind kind) => kind == Kind.Left ? Kind.Left : Kind.Right;
}
