/*
 * Checks the shaping of names that mix scripts and reading directions. Shape turns a text into
 * runs, each with one typeface, its glyphs, their positions and their clusters, which are indices
 * into the text. The tests use the clusters to trace glyphs back to characters, both to see that
 * none is lost and to compare places on the line. The last test paints a label and measures its
 * ink.
 */
using SkiaSharp;

namespace Plovandra.Tests;

public sealed class MixedScriptTests
{
    // Latin and Cyrillic are in the game's font; the Chinese and the Arabic come from the machine's.
    private const string Name = "Anna Мария 王芳 ليلى";
    /// <summary>
    /// "Anna " takes indices 0 to 4, "Мария " 5 to 10 and "王芳 " 11 to 13, so the Arabic begins at
    /// 14. Change it together with Name.
    /// </summary>
    private const int ArabicStart = 14;

    private static readonly TextStyle NameStyle = new(58f, Color.White);

    [Fact]
    public void A_name_in_four_scripts_draws_every_character_from_a_typeface_that_has_it_and_joins_the_arabic()
    {
        var line = Shape(Name);

        Assert.All(line.Runs, run => Assert.DoesNotContain((ushort)0, run.Glyphs));
        Assert.Equal(Enumerable.Range(0, Name.Length), line.Runs.SelectMany(run => run.Clusters).Order());

        var arabic = Assert.Single(line.Runs, run => run.Clusters.Contains(ArabicStart));
        Assert.True(arabic.IsRightToLeft);
        using var font = new SKFont(arabic.Typeface, NameStyle.Size);
        // GetGlyphs maps each character alone, without joining. Reversed, it is the order in which
        // a right-to-left run is drawn, so equal lists would mean that the letters were left
        // unjoined.
        var unjoined = font.GetGlyphs(Name[ArabicStart..]).Reverse();
        Assert.NotEqual(unjoined, arabic.Glyphs);
    }

    [Fact]
    public void A_character_that_no_font_has_costs_only_its_own_glyph()
    {
        const string name = "Anna \U0010FFFD ليلى";
        // The character is a surrogate pair at indices 5 and 6. It makes one glyph with cluster 5,
        // so index 6 is left out of the expected clusters.
        var unknown = name.IndexOf('\uDBFF');

        var glyphs = Shape(name).Runs.SelectMany(run => run.Clusters.Zip(run.Glyphs)).ToList();

        Assert.Equal(Enumerable.Range(0, name.Length).Where(i => i != unknown + 1), glyphs.Select(g => g.First).Order());
        Assert.All(glyphs.Where(glyph => glyph.First != unknown), glyph => Assert.NotEqual(0, glyph.Second));
    }

    /// <summary>
    /// Each array lists text indices in the order they should be seen from the left. In the first,
    /// 17 precedes 14 because the last Arabic letter stands leftmost. In the others the text opens
    /// with Arabic, so the whole line runs from the right, yet the digits 5 to 8 keep their own
    /// order.
    /// </summary>
    [Theory]
    [InlineData(Name, new[] { 0, 5, 11, 12, 17, 14 })]
    [InlineData("ليلى 王芳", new[] { 5, 6, 3, 0 })]
    [InlineData("ليلى 2024", new[] { 5, 8, 3, 0 })]
    public void Arabic_reads_right_to_left_and_the_rest_of_a_name_left_to_right(string name, int[] leftToRight)
    {
        var line = Shape(name);
        var lefts = leftToRight.Select(index => LeftOf(line, index)).ToList();
        Assert.Equal(lefts.Order(), lefts);
        // Sorting alone would accept characters on the same spot, so the places must also differ.
        Assert.Equal(lefts.Count, lefts.Distinct().Count());
    }

    [Fact]
    public void A_name_in_four_scripts_is_drawn_as_wide_as_it_is_measured()
    {
        var sprite = Label.LaidOut(Name, NameStyle, new Vector2(2000f, 100f));
        var size = sprite.NaturalSize;
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using (var canvas = new SKCanvas(bitmap))
        {
            sprite.Paint(canvas, new SKSize(size.X, size.Y));
        }

        var inked = Enumerable.Range(0, bitmap.Width)
            .Where(x => Enumerable.Range(0, bitmap.Height).Any(y => bitmap.GetPixel(x, y).Alpha > 0)).ToList();
        // The natural size includes a margin on both sides. The ink may fall a little short of the
        // rest, as glyphs carry some blank space at their edges.
        var measured = size.X - (2f * ((TextSprite)sprite).Margin);
        Assert.InRange(inked[^1] - inked[0], measured - 8f, measured + 2f);
    }

    private static ShapedLine Shape(string text)
    {
        using var font = TextSprite.Font(NameStyle);
        return ShapedLine.Shape(text, font);
    }

    private static float LeftOf(ShapedLine line, int index)
    {
        var run = Assert.Single(line.Runs, run => run.Clusters.Contains(index));
        // A run's positions count from its own left edge, so its X is added to compare characters
        // of different runs.
        return run.X + run.Positions[Array.IndexOf(run.Clusters, index)].X;
    }
}
