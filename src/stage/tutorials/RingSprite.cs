using SkiaSharp;

namespace Plovandra.Stage;

/// <summary>A glowing golden frame.</summary>
public sealed record RingSprite : Sprite
{
    /// <summary>The room between the frame and the sprite's edge, which the glow fills.</summary>
    public const float Glow = 28f;
    private const float Radius = 52f;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var frame = SKRect.Create(size).Inset(Glow);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Glow / 3f);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, Color = Palette.Gold };
        paint.StrokeWidth = 16f;
        paint.MaskFilter = blur;
        canvas.DrawRoundRect(frame, Radius, Radius, paint);
        paint.StrokeWidth = 7f;
        paint.MaskFilter = null;
        paint.Color = Palette.Gold.Lighter(0.6f);
        canvas.DrawRoundRect(frame, Radius, Radius, paint);
    }
}
