using SkiaSharp;

namespace Plovandra.Tests;

/// <summary>A large painting is shared out in bands, and none of its seams may show.</summary>
public sealed class PaintingTests
{
    /// <summary>Large enough for every picture to be painted in several bands, as the title's is.</summary>
    private const float LongestSide = 600f;

    /// <summary>
    /// Anti-aliased edges come out a little differently in a band, by up to 2 a byte over a row; a row missing or
    /// painted twice at a seam differs by more.
    /// </summary>
    private const double MostRowDifference = 3;

    [Fact]
    public void Every_picture_painted_in_bands_matches_itself_painted_in_one_piece()
    {
        var seams = SpritesByName().Select(sprite => (sprite.Key, Row: WorstRow(sprite.Value)))
            .Where(sprite => sprite.Row.Difference >= MostRowDifference)
            .Select(sprite => $"{sprite.Key}: row {sprite.Row.Index} differs by {sprite.Row.Difference:0.00} a byte");

        Assert.Empty(seams);
    }

    private static Dictionary<string, Sprite> SpritesByName()
    {
        _ = Player.Shipped;
        var sprites = Enum.GetValues<Picture>().ToDictionary(picture => picture.ToString(), picture => picture.Sprite);
        sprites["sky"] = new GradientSprite(Color.Hex(0x3F9BF0), Color.Hex(0xC9F1FF));
        sprites["words"] = Label.LaidOut("Drag the piece into the gap", Texts.Outlined(86f), new Vector2(600f, 400f));
        return sprites;
    }

    private static (int Index, double Difference) WorstRow(Sprite sprite)
    {
        var natural = sprite.NaturalSize == Vector2.Zero ? new Vector2(540f, 960f) : sprite.NaturalSize;
        var size = natural * (LongestSide / Math.Max(natural.X, natural.Y));
        var pixels = new Int2((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        var banded = SpriteTexture.Painting.Of(sprite, size, pixels);
        using var bands = banded.Bitmap;
        using var piece = InOnePiece(sprite, size, pixels);
        Assert.Null(banded.Failure);
        return Enumerable.Range(0, piece.Height).Select(y => (y, RowDifference(piece, bands, y))).MaxBy(row => row.Item2);
    }

    /// <summary>The mean difference of a row's bytes.</summary>
    private static double RowDifference(SKBitmap expected, SKBitmap actual, int y)
    {
        var a = expected.GetPixelSpan();
        var b = actual.GetPixelSpan();
        var row = expected.RowBytes;
        var sum = 0;
        for (var i = y * row; i < (y + 1) * row; i++)
        {
            sum += Math.Abs(a[i] - b[i]);
        }

        return (double)sum / row;
    }

    private static SKBitmap InOnePiece(Sprite sprite, Vector2 size, Int2 pixels)
    {
        var border = SpriteTexture.Border;
        var bitmap = new SKBitmap(
            pixels.X + (2 * border), pixels.Y + (2 * border), SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(border, border);
        canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        sprite.Paint(canvas, new SKSize(size.X, size.Y));
        return bitmap;
    }
}
