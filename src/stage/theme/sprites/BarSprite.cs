/*
 * Layers three fills, a deep base, a lighter face that leaves 22% of the height as a lip, and a
 * faint gloss, passing the height as radius, which Painting cuts down to a pill.
 */
using SkiaSharp;

namespace Plovandra.Stage;

/// <summary>The glossy filling of a progress bar.</summary>
public sealed record BarSprite(Color Color) : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (area, height) = (SKRect.Create(size), size.Height);
        canvas.Fill(area, height, Color.Deep());
        canvas.Fill(area.Inset(0f, 0f, 0f, height * 0.22f), height, Color.Lighter(0.25f), Color);
        var gloss = area.Inset(height * 0.4f, height * 0.14f, height * 0.4f, height * 0.68f);
        canvas.Fill(gloss, height, Color.White.Faded(0.55f));
    }
}
