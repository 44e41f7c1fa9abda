using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Plovandra.Engine;

/// <summary>
/// A line that the game's font cannot draw alone, such as a player's name in another script: cut into runs of one
/// typeface and one direction, each shaped so that joining scripts join, and set from left to right as it is seen.
/// </summary>
internal sealed class ShapedLine
{
    private static readonly ConcurrentDictionary<SKTypeface, SKShaper> Shapers = new();

    private ShapedLine(List<GlyphRun> runs) => Runs = runs;

    /// <summary>From left to right.</summary>
    public IReadOnlyList<GlyphRun> Runs { get; }

    public float Width => Runs.Count == 0 ? 0f : Runs[^1].X + Runs[^1].Width;

    /// <summary>Whether the font draws every character of the line from left to right with no help.</summary>
    public static bool IsPlain(string line, SKFont font)
    {
        foreach (var rune in line.EnumerateRunes())
        {
            if (!rune.IsAscii && (WritingDirection.IsRightToLeft(rune.Value) || !font.ContainsGlyph(rune.Value)))
            {
                return false;
            }
        }

        return true;
    }

    public static ShapedLine Shape(string line, SKFont font) => Shape(line, font, FallbackFonts.Machine);

    public static ShapedLine Shape(string line, SKFont font, FallbackFonts fallbacks)
    {
        var starts = new List<int>();
        var runes = new List<int>();
        for (var i = 0; i < line.Length; i += Rune.GetRuneAt(line, i).Utf16SequenceLength)
        {
            starts.Add(i);
            runes.Add(Rune.GetRuneAt(line, i).Value);
        }

        var faces = Typefaces(runes, font, fallbacks);
        var levels = WritingDirection.Levels(runes.ToArray());
        var spans = new List<(int First, int End)>();
        for (var i = 0; i < runes.Count; i++)
        {
            if (i > 0 && faces[i] == faces[i - 1] && levels[i] == levels[i - 1])
            {
                spans[^1] = spans[^1] with { End = i + 1 };
            }
            else
            {
                spans.Add((i, i + 1));
            }
        }

        var runs = new List<GlyphRun>();
        foreach (var index in WritingDirection.VisualOrder(spans.Select(span => levels[span.First]).ToList()))
        {
            var (first, end) = spans[index];
            var start = starts[first];
            var length = (end < starts.Count ? starts[end] : line.Length) - start;
            var run = ShapeRun(line, start, length, faces[first], levels[first] % 2 == 1, font);
            runs.Add(run with { X = runs.Count == 0 ? 0f : runs[^1].X + runs[^1].Width });
        }

        return new ShapedLine(runs);
    }

    /// <summary>Draws the glyphs of the first <paramref name="visible"/> characters, each where the whole line puts it.</summary>
    public void Draw(SKCanvas canvas, float x, float y, int visible, SKFont like, SKPaint paint)
    {
        foreach (var run in Runs)
        {
            var shown = Enumerable.Range(0, run.Glyphs.Length).Where(i => run.Clusters[i] < visible).ToArray();
            if (shown.Length == 0)
            {
                continue;
            }

            using var font = Sized(run.Typeface, like);
            using var builder = new SKTextBlobBuilder();
            var placed = builder.AllocatePositionedRun(font, shown.Length);
            placed.SetGlyphs(shown.Select(i => run.Glyphs[i]).ToArray());
            placed.SetPositions(shown.Select(i => run.Positions[i]).ToArray());
            using var blob = builder.Build();
            canvas.DrawText(blob, x + run.X, y, paint);
        }
    }

    /// <summary>
    /// The typeface of each character: the game's own where it has the character, else the one before it where that
    /// has it, else one of the machine's. Marks, spaces and punctuation stay with the letters before them.
    /// </summary>
    private static SKTypeface[] Typefaces(List<int> runes, SKFont font, FallbackFonts fallbacks)
    {
        var own = font.Typeface;
        var faces = new SKTypeface[runes.Count];
        for (var i = 0; i < runes.Count; i++)
        {
            var (rune, before) = (runes[i], i > 0 ? faces[i - 1] : own);
            var category = Rune.GetUnicodeCategory(new Rune(rune));
            faces[i] = category switch
            {
                UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format => before,
                _ when before != own && !IsLetter(category) && FallbackFonts.Has(before, rune) => before,
                _ when font.ContainsGlyph(rune) => own,
                _ when before != own && FallbackFonts.Has(before, rune) => before,
                _ => fallbacks.For(rune, own.FontWeight) ?? own,
            };
        }

        return faces;
    }

    private static bool IsLetter(UnicodeCategory category) =>
        category is <= UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark;

    private static GlyphRun ShapeRun(string line, int start, int length, SKTypeface face, bool isRightToLeft, SKFont like)
    {
        using var font = Sized(face, like);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(line, start, length);
        buffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        var shaped = Shapers.GetOrAdd(face, typeface => new SKShaper(typeface)).Shape(buffer, 0f, 0f, font);
        return new GlyphRun(
            face,
            isRightToLeft,
            shaped.Codepoints.Select(glyph => (ushort)glyph).ToArray(),
            shaped.Clusters.Select(cluster => (int)cluster).ToArray(),
            shaped.Points,
            shaped.Width);
    }

    private static SKFont Sized(SKTypeface typeface, SKFont like) => new(typeface, like.Size)
    {
        Subpixel = like.Subpixel,
        LinearMetrics = like.LinearMetrics,
        Hinting = like.Hinting,
    };
}
