using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Plovandra.Tests;

public sealed class WritingDirectionTests
{
    private static readonly TextStyle NameStyle = new(58f, Color.White);

    /// <summary>
    /// Names as typed, each with what is seen of it from left to right: a word that reads right to left stands reversed
    /// in the second column, and a bracket in such a word is turned round. Marks are not seen.
    /// </summary>
    public static TheoryData<string, string> Names => new()
    {
        { "שרה", "הרש" },
        { "שרה כהן", "ןהכ הרש" },
        { "Anna שרה", "Anna הרש" },
        { "שרה Anna", "Anna הרש" },
        { "Anna 2", "Anna 2" },
        { "שרה Anna 2", "Anna 2 הרש" },
        { "שרה (Sara) 2", "2 (Sara) הרש" },
        { "Anna שרה (כהן)", "Anna (ןהכ) הרש" },
        { "שלום 100%", "100% םולש" },
        { "#1 علي", "يلع #1" },
        { "علي ٢٠٢٤", "٢٠٢٤ يلع" },
        { "علي 12,500", "12,500 يلع" },
        { "Anna שרה 12", "Anna 12 הרש" },
        { "Anna שרה כהן", "Anna ןהכ הרש" },
        { "שרה Anna Lee", "Anna Lee הרש" },
        { "\u200FAnna שרה", "הרש Anna" },
        { "\u200Eשרה Anna", "הרש Anna" },
        { "\u061CAnna علي", "يلع Anna" },
        { "Anna שרה (Sara)", "Anna הרש (Sara)" },
        { "שרה Anna\u2329Lee\u3009", "Anna\u2329Lee\u3009 הרש" },
        { "שרה 1+2", "1+2 הרש" },
        { "שרה ⓂⒶⓇⓎ", "ⓂⒶⓇⓎ הרש" },
        { "꧁علي꧂", "꧁يلع꧂" },
        { "۞ Anna ۩", "۞ Anna ۩" },
        { "؋ 100", "100 ؋" },
        { "﷼ 250", "250 ﷼" },
        { "𝟏𝟐 שרה", "הרש 𝟏𝟐" },
        { "\u05C8 Anna", "Anna \u05C8" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_is_seen_in_the_order_its_scripts_read_and_is_drawn_so(string name, string seen)
    {
        Assert.Equal(seen, Ordered(name));
        Assert.Equal(seen, Drawn(name));
    }

    [Fact]
    public void A_flag_in_a_hebrew_name_keeps_its_two_letters_in_their_order()
    {
        // No font here has flags, and a flag's letters shape as one cluster: what is drawn of it cannot be told apart.
        Assert.Equal("🇮🇱 הרש", Ordered("שרה 🇮🇱"));
    }

    [Fact]
    public void A_line_reads_as_in_unicodes_own_conformance_tests()
    {
        AssertReadAsUnicodeHasThem(ConformanceRow.All);
    }

    [Fact]
    public void Every_pair_of_brackets_that_unicode_lists_pairs_and_turns_round_as_parentheses_do()
    {
        var listed = ConformanceRow.Brackets.SelectMany(pair => new[] { pair.Opening, pair.Closing }).ToHashSet();
        var parenthesised = ConformanceRow.All
            .Where(row => row.Runes.Contains('(') && row.Runes.Where(listed.Contains).All(rune => rune is '(' or ')'))
            .ToList();

        Assert.NotEmpty(parenthesised);
        Assert.All(ConformanceRow.Brackets, pair =>
        {
            Assert.Equal(pair.Closing, WritingDirection.Mirrored(pair.Opening));
            Assert.Equal(pair.Opening, WritingDirection.Mirrored(pair.Closing));
            AssertReadAsUnicodeHasThem(parenthesised.Select(row => row with
            {
                Runes = Array.ConvertAll(row.Runes, rune => rune == '(' ? pair.Opening : rune == ')' ? pair.Closing : rune),
            }));
        });
    }

    private static void AssertReadAsUnicodeHasThem(IEnumerable<ConformanceRow> rows)
    {
        var wrong = rows.Select(row => row.Mismatch()).OfType<string>().ToList();
        Assert.True(wrong.Count == 0, $"{wrong.Count} rows read otherwise, such as\n{string.Join('\n', wrong.Take(5))}");
    }

    /// <summary>The characters in the order the rules put them, each bracket on a right-to-left level turned round.</summary>
    private static string Ordered(string name)
    {
        var runes = name.EnumerateRunes().Select(rune => rune.Value).ToArray();
        var levels = WritingDirection.Levels(runes);
        return Visible(WritingDirection.VisualOrder(levels)
            .Select(i => levels[i] % 2 == 1 ? WritingDirection.Mirrored(runes[i]) : runes[i]));
    }

    /// <summary>The characters whose glyphs the shaped line draws, from left to right.</summary>
    private static string Drawn(string name)
    {
        using var font = TextSprite.Font(NameStyle);
        var line = ShapedLine.Shape(name, font);
        return Visible(line.Runs.SelectMany(run => Enumerable.Range(0, run.Glyphs.Length)
            .OrderBy(i => run.Positions[i].X)
            .Select(i => Character(name, run.Typeface, run.Clusters[i], run.Glyphs[i]))));
    }

    private static int Character(string name, SKTypeface typeface, int cluster, ushort glyph)
    {
        var typed = Rune.GetRuneAt(name, cluster).Value;
        using var font = new SKFont(typeface);
        var mirror = WritingDirection.Mirrored(typed);
        return mirror != typed && font.GetGlyph(mirror) == glyph && font.GetGlyph(typed) != glyph ? mirror : typed;
    }

    private static string Visible(IEnumerable<int> runes) => string.Concat(runes
        .Where(rune => Rune.GetUnicodeCategory(new Rune(rune)) != UnicodeCategory.Format)
        .Select(char.ConvertFromUtf32));
}
