/*
 * Draws two overlapping hills, the darker one first so that the lighter one stands in front. Their
 * heights are measured down from the top of the box, so a smaller number is a higher edge.
 */
using SkiaSharp;

namespace Plovandra.Stage;

/// <summary>Grass with a skyline of two low hills, running off both sides and the foot of its box.</summary>
public sealed record HillsSprite : Sprite
{
    private const float Rise = 70f;
    private const float Bleed = 20f;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        Hill(canvas, size, left: 0f, right: 2f * Rise, Palette.Green.Deep());
        Hill(canvas, size, left: 2f * Rise, right: Rise, Palette.Green);
    }

    private static void Hill(SKCanvas canvas, SKSize size, float left, float right, Color color)
    {
        using var hill = Painting.Shape(path =>
        {
            // Sides and foot lie 20 units outside the box, which keeps their outline out of sight.
            path.MoveTo(-Bleed, left + Bleed);
            path.QuadTo(size.Width / 2f, Math.Min(left, right) / 2f, size.Width + Bleed, right + Bleed);
            path.LineTo(size.Width + Bleed, size.Height + Bleed);
            path.LineTo(-Bleed, size.Height + Bleed);
            path.Close();
        });
        canvas.Inked(hill, color.Lit(), color.Deep());
    }
}
