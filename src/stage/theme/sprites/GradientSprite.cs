using SkiaSharp;

namespace Plovandra.Stage;

/// <summary>A rectangle whose colour changes from top to bottom.</summary>
public sealed record GradientSprite(Color Top, Color Bottom, float Radius = 0f) : Sprite
{
    public override bool IsOpaque => Radius == 0f && Top.A >= 1f && Bottom.A >= 1f;

    public override void Paint(SKCanvas canvas, SKSize size) => canvas.Fill(SKRect.Create(size), Radius, Top, Bottom);
}
