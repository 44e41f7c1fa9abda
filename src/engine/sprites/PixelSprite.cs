/*
 * Copies raw pixels into a Skia image at each paint and stretches it over the rectangle.
 */
using SkiaSharp;

namespace Plovandra.Engine;

/// <summary>A picture of premultiplied 32-bit RGBA pixels, top row first.</summary>
public sealed record PixelSprite(Int2 Size, byte[] Pixels) : Sprite
{
    public override Vector2 NaturalSize => new(Size.X, Size.Y);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Rows follow each other without padding, four bytes a pixel, so 3 by 2 takes 24.
        var info = new SKImageInfo(Size.X, Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, Pixels);
        canvas.DrawImage(image, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
