/*
 * Draws the sign as one path, a rounded body joined to a triangle, so that the ink runs round both
 * without a line between them.
 */
using SkiaSharp;

namespace Plovandra.Stage;

/// <summary>A cream sign whose tail points down from the middle.</summary>
public sealed record SignSprite(float Radius, float Tail) : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Taking Tail off the bottom leaves room for the tip, which ends Tail below the body.
        var body = SKRect.Create(size).Inset(Painting.InkWidth / 2f).Inset(0f, 0f, 0f, Tail);
        using var rounded = Painting.Rounded(body, Radius);
        using var tail = Painting.Polygon(
            new(body.MidX - (2f * Tail), body.Bottom - Tail),
            new(body.MidX + (2f * Tail), body.Bottom - Tail),
            new(body.MidX, body.Bottom + Tail));
        using var shape = rounded.Op(tail, SKPathOp.Union);
        canvas.Inked(shape, Color.White, Palette.Sand);
    }
}
