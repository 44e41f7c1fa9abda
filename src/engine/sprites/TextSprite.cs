/*
 * Lays text out first and paints it later. Fit wraps, measures and shrinks until the lines fit the
 * room, then keeps them with their extent and final size. Paint rebuilds the font from that size,
 * shapes the lines that need it and hands them to PaintLines once for each layer. The typefaces
 * load on first use and are shared between sprites.
 */
using SkiaSharp;

namespace Plovandra.Engine;

/// <summary>Text broken into lines and shrunk until it fits a box; the first <c>Visible</c> characters show.</summary>
internal sealed record TextSprite(string Lines, TextStyle Style, Vector2 Extent, int Visible) : Sprite
{
    private const float LineHeight = 1.22f;
    private const float Baseline = 0.97f;
    private const float Bleed = 0.08f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 4f;

    /// <summary>
    /// A failed load is kept by the Lazy and thrown again at each later use.
    /// </summary>
    private static readonly Lazy<SKTypeface> Bold = new(() => Load("OpenSans-Bold.ttf"));
    private static readonly Lazy<SKTypeface> ExtraBold = new(() => Load("OpenSans-ExtraBold.ttf"));

    /// <summary>The room around the lines for the outline and for letters that reach over.</summary>
    public float Margin => Style.Size * (Style.Outline + Style.Drop + Bleed);

    public override Vector2 NaturalSize => Extent + new Vector2(2f * Margin);

    public static TextSprite Fit(string text, TextStyle style, Vector2 room)
    {
        using var font = Font(style);
        while (true)
        {
            // The outline takes room on both sides and shrinks with the font: at size 20 and a
            // share of 0.1, 100 leaves 96.
            var width = room.X - (2f * font.Size * style.Outline);
            var lines = text.Split('\n').SelectMany(line => style.Wraps ? Wrap(line, font, width) : [line]).ToList();
            var extent = new Vector2(lines.Max(line => Measure(line, font)), lines.Count * LineHeight * font.Size);
            // The smallest size ends the loop even where the text still overflows; 4.1 shrinks
            // once more, to 3.895, and stops.
            if ((extent.X <= width && extent.Y <= room.Y) || font.Size <= SmallestSize)
            {
                // The style takes the shrunk size, so outline, drop and margin scale along.
                return new TextSprite(string.Join('\n', lines), style with { Size = font.Size }, extent, int.MaxValue);
            }

            font.Size *= ShrinkStep;
        }
    }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Shaped once here for all the passes below; null marks a line that the font draws alone.
        using var font = Font(Style);
        var lines = Lines.Split('\n').Select(line => ShapedLine.IsPlain(line, font) ? null : ShapedLine.Shape(line, font))
            .ToArray();
        using var fill = new SKPaint { IsAntialias = true, Color = Style.Color };
        if (Style.Outline > 0f)
        {
            // A stroke is centred on the letter's edge, so only half its width lies outside.
            using var outline = new SKPaint
            {
                IsAntialias = true,
                Color = Style.OutlineColor,
                Style = SKPaintStyle.StrokeAndFill,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeWidth = 2f * Style.Outline * Style.Size,
            };
            // The lowered copy goes first, so that the outline and then the letters cover it.
            PaintLines(canvas, font, lines, outline, Style.Drop * Style.Size);
            PaintLines(canvas, font, lines, outline, 0f);
        }

        PaintLines(canvas, font, lines, fill, 0f);
    }

    private static SKTypeface Load(string file) =>
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", file))
        ?? throw new FileNotFoundException($"The font {file} is missing.");

    internal static SKFont Font(TextStyle style) => new((style.IsExtraBold ? ExtraBold : Bold).Value, style.Size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
    };

    // A player's name can be in any script, and the lines that ours cannot draw alone are shaped, which costs more.
    private static float Measure(string line, SKFont font) =>
        ShapedLine.IsPlain(line, font) ? font.MeasureText(line) : ShapedLine.Shape(line, font).Width;

    private static IEnumerable<string> Wrap(string paragraph, SKFont font, float width)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            // Only spaces break a line, so a word wider than the room stands alone and makes Fit
            // shrink.
            if (line is not null && Measure($"{line} {word}", font) > width)
            {
                yield return line;
                line = null;
            }

            line = line is null ? word : $"{line} {word}";
        }

        yield return line ?? "";
    }

    private void PaintLines(SKCanvas canvas, SKFont font, ShapedLine?[] shaped, SKPaint paint, float drop)
    {
        var (left, y) = (Visible, Margin + (Baseline * Style.Size) + drop);
        foreach (var (line, laidOut) in Lines.Split('\n').Zip(shaped))
        {
            // The whole line is measured, not its visible part, so letters stay put as more
            // appear.
            var x = Margin + ((Extent.X - (laidOut?.Width ?? font.MeasureText(line))) * Style.Align);
            if (laidOut is null)
            {
                canvas.DrawText(line[..Math.Clamp(left, 0, line.Length)], x, y, SKTextAlign.Left, font, paint);
            }
            else
            {
                laidOut.Draw(canvas, x, y, left, font, paint);
            }

            // The line break counts as a character: with 7 visible, "Hello" leaves 1 for the next
            // line. Past the end this turns negative, hence the clamp above.
            left -= line.Length + 1;
            y += LineHeight * Style.Size;
        }
    }
}
