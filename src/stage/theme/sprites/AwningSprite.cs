/*
 * Paints stripes side by side from the middle outwards, each a rounded cloth with its own shadow,
 * and then lays an inked and gilded beam over their tops. The clip set first cuts off whatever
 * reaches past the box.
 */
using SkiaSharp;

namespace Plovandra.Stage;

/// <summary>A market stall's striped awning with a scalloped edge, as wide as its box.</summary>
public sealed record AwningSprite(Color Color) : Sprite
{
    private const float StripeWidth = 120f;
    private const float ShadowReach = 16f;
    private const float BeamHeight = 30f;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.ClipRect(SKRect.Create(size));
        var hem = size.Height - ShadowReach - Painting.InkWidth;
        // At a width of 600 this gives 2 + 1 = 3, so seven stripes span 840 and leave no gap at
        // either side.
        var reach = (int)(size.Width / StripeWidth / 2f) + 1;
        for (var stripe = -reach; stripe <= reach; stripe++)
        {
            var left = (size.Width / 2f) + ((stripe - 0.5f) * StripeWidth);
            // Starts above the canvas, so that only the bottom corners' rounding shows, as the
            // scallop.
            var area = new SKRect(left, -StripeWidth, left + StripeWidth, hem);
            var cloth = stripe % 2 == 0 ? Color : Palette.Cream;
            canvas.DropShadow(area, StripeWidth, ShadowReach);
            using var shape = Painting.Rounded(area, StripeWidth);
            canvas.Inked(shape, cloth.Deep().Darker(0.2f), cloth.Lit());
        }

        var beam = new SKRect(0f, 0f, size.Width, BeamHeight);
        canvas.Fill(beam, 0f, Palette.Ink);
        var gilding = beam.Inset(0f, Painting.InkWidth, 0f, Painting.InkWidth);
        canvas.Fill(gilding, 0f, Palette.Gold.Lit(), Palette.Gold.Deep());
    }
}
