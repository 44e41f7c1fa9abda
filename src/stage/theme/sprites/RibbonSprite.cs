/*
 * Paints both tails first and the band over them, so that the band hides their inner ends. Nearly
 * all measures are shares of the height, so a wider ribbon only gets a longer band. Face uses the
 * same shares to keep text on the band.
 */
using SkiaSharp;

namespace Plovandra.Stage;

/// <summary>A banner with folded, notched tails, for a title.</summary>
public sealed record RibbonSprite(Color Color) : Sprite
{
    private const float TailDrop = 0.22f;
    private const float TailReach = 0.5f;
    private const float Fold = 0.36f;

    /// <summary>The part of a ribbon of this height on which its text goes.</summary>
    public static Place Face(float height) => Place.Fill(
        height * (TailReach + 0.16f), height * 0.04f, height * (TailReach + 0.16f), height * (TailDrop + 0.08f));

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var height = size.Height;
        var band = SKRect.Create(size).Inset(height * TailReach, 0f, height * TailReach, height * TailDrop);
        PaintTail(canvas, band, height);
        canvas.Save();
        // Mirrors about the vertical middle line, so the same call paints the right tail; Restore
        // must follow before the band is drawn.
        canvas.Scale(-1f, 1f, size.Width / 2f, 0f);
        PaintTail(canvas, band, height);
        canvas.Restore();

        var radius = height * 0.16f;
        canvas.DropShadow(band, radius, height * 0.09f);
        canvas.Fill(band, radius, Palette.Ink);
        var inside = band.Inset(Painting.InkWidth);
        var face = inside.Inset(0f, 0f, 0f, height * 0.07f);
        radius -= Painting.InkWidth;
        canvas.Fill(inside, radius, Color.Deep());
        canvas.Fill(face, radius, Color.Lit(), Color);
        var gloss = face.Inset(10f, 8f, 10f, face.Height * 0.55f);
        canvas.Fill(gloss, radius, Color.White.Faded(0.24f), Color.White.Faded(0.06f));
    }

    /// <summary>
    /// Paints the left tail and the dark fold that joins it to the band. At a height of 100 the
    /// band starts at 50 and ends at 78 down; the tail runs from 6 to 86 across and from 27 to 94
    /// down, with its notch at 24. The fold's top edge lies 6 above the band's bottom, where the
    /// band covers it.
    /// </summary>
    private void PaintTail(SKCanvas canvas, SKRect band, float height)
    {
        var (edge, top, bottom) = (Painting.InkWidth, height * (TailDrop + 0.05f), height - Painting.InkWidth);
        var inner = band.Left + (height * Fold);
        var notch = new SKPoint(height * 0.24f, (top + bottom) / 2f);
        using var tail = Painting.Polygon(
            new(edge, top), new(inner, top), new(inner, bottom), new(edge, bottom), notch);
        canvas.Inked(tail, Color.Lerp(Color, Color.Deep(), 0.5f), Color.Deep());
        using var fold = Painting.Polygon(
            new(band.Left + (edge * 2f), band.Bottom - edge), new(inner, band.Bottom - edge), new(inner, bottom));
        canvas.Inked(fold, Color.Deep().Darker(0.4f), Color.Deep().Darker(0.3f));
    }
}
