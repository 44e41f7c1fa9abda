/*
 * Paints a slab from back to front: shadow, ink, lip, face and, if wanted, gloss. Each layer is
 * inset from the one before, whose uncovered rim becomes the outline or the lip. Face takes the
 * same lip and shadow off the bottom as Paint does, so it must be given the height at which the
 * plate is painted.
 */
using SkiaSharp;

namespace Plovandra.Stage;

/// <summary>A thick rounded slab: ink outline, a darker lip below, gloss on top and a soft shadow.</summary>
public sealed record PlateSprite(Color Color, float Radius = PlateSprite.UsualRadius) : Sprite
{
    public const float UsualRadius = 42f;

    /// <summary>A radius that makes a pill or a disc.</summary>
    public const float Round = 9999f;

    private const float LipShare = 0.1f;
    private const float ThickestLip = 16f;
    private const float ShadowShare = 0.06f;
    private const float LongestShadow = 10f;
    private const float TallestGloss = 70f;

    public bool IsGlossy { get; init; } = true;

    /// <summary>The part of a plate of this height that is its face, on which its content goes.</summary>
    public static Place Face(float height) => Place.Fill(
        Painting.InkWidth, Painting.InkWidth, Painting.InkWidth, Painting.InkWidth + Lip(height) + Shadow(height));

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var shadow = Shadow(size.Height);
        var body = SKRect.Create(size).Inset(shadow / 2f, 0f, shadow / 2f, shadow);
        // Round becomes half the shorter side here: a body 100 high gets 50, and its inside 44
        // once the ink's width is taken off.
        var radius = body.Allowing(Radius);
        canvas.DropShadow(body, radius, shadow);
        canvas.Fill(body, radius, Palette.Ink);

        var inside = body.Inset(Painting.InkWidth);
        var face = inside.Inset(0f, 0f, 0f, Lip(size.Height));
        radius -= Painting.InkWidth;
        canvas.Fill(inside, radius, Color.Deep());
        canvas.Fill(face, radius, Color.Lit().Lighter(0.5f), Color);
        var top = IsGlossy ? Color.Lit() : Color.Lerp(Color, Color.Lit(), 0.3f);
        // Starts 5 below the first face, whose paler top stays visible as a rim of light; both
        // fade to the same colour at the bottom.
        canvas.Fill(face.Inset(2f, 5f, 2f, 0f), radius - 2f, top, Color);
        if (IsGlossy)
        {
            PaintGloss(canvas, face, radius);
        }
    }

    /// <summary>
    /// A height of 120 gives a lip of 12; from 160 upwards it stays at 16.
    /// </summary>
    private static float Lip(float height) => Math.Min(height * LipShare, ThickestLip);

    private static float Shadow(float height) => Math.Min(height * ShadowShare, LongestShadow);

    private static void PaintGloss(SKCanvas canvas, SKRect face, float radius)
    {
        const float Margin = 9f;
        var inner = face.Inset(Margin);
        var height = Math.Min(inner.Height * 0.48f, TallestGloss);
        using var within = Painting.Rounded(inner, radius - Margin);
        // The clip keeps the gloss within the rounded corners, and Restore lifts it before the
        // glint is drawn.
        canvas.Save();
        canvas.ClipPath(within, antialias: true);
        var gloss = inner with { Bottom = inner.Top + height };
        canvas.Fill(gloss, 16f, Color.White.Faded(0.24f), Color.White.Faded(0.08f));
        canvas.Restore();

        var corner = inner.Allowing(radius - Margin);
        var glint = Math.Min(height * 0.36f, 12f);
        canvas.Save();
        // Moves the origin to the glint's middle, so that the rotation tilts it in place rather
        // than swinging it round the canvas's corner.
        canvas.Translate(inner.Left + (corner * 0.36f) + glint, inner.Top + (corner * 0.3f) + (glint * 0.5f));
        canvas.RotateDegrees(-35f);
        canvas.Fill(new SKRect(-glint, -glint / 2f, glint, glint / 2f), glint, Color.White.Faded(0.8f));
        canvas.Restore();
    }
}
