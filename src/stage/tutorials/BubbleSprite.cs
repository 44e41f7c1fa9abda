/*
 * Joins a rounded body and a triangular tail into one path, then fills and strokes it with the
 * same paint.
 */
using SkiaSharp;

namespace Plovandra.Stage;

/// <summary>A cream speech bubble whose tail points left.</summary>
public sealed record BubbleSprite : Sprite
{
    public const float Tail = 26f;
    private const float Radius = 48f;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Leaves the tail's room on both sides, which keeps the body centred in the sprite.
        var body = SKRect.Create(size).Inset(Tail, Painting.InkWidth, Tail, Painting.InkWidth);
        using var rounded = Painting.Rounded(body, Radius);
        // Invariant formatting matters, as a decimal comma would split a number in two. The tail
        // reaches 8 into the body, so the union leaves no line between them.
        using var tail = SKPath.ParseSvgPathData(FormattableString.Invariant(
            $"M{Tail + 8f},{body.MidY - 26f} L{Painting.InkWidth},{body.MidY + 14f} L{Tail + 8f},{body.MidY + 22f} Z"));
        using var bubble = rounded.Op(tail, SKPathOp.Union);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Cream };
        canvas.DrawPath(bubble, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) =
            (Palette.Ink, true, Painting.InkWidth, SKStrokeJoin.Round);
        canvas.DrawPath(bubble, paint);
    }
}
