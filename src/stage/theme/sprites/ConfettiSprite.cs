using SkiaSharp;

namespace Plovandra.Stage;

/// <summary>A white slip of paper, to be tinted.</summary>
public sealed record ConfettiSprite : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size) => canvas.Fill(
        SKRect.Create(size).Inset(size.Width * 0.1f, size.Height * 0.3f, size.Width * 0.1f, size.Height * 0.3f),
        size.Height * 0.08f,
        Color.White,
        Color.White.Darker(0.12f));
}
