using SkiaSharp;

namespace Plovandra.Stage;

/// <summary>A hollow, shaded under its top edge: the back of a list, a counter, a bar or a switch.</summary>
public sealed record WellSprite(Color Color, float Radius = WellSprite.UsualRadius) : Sprite
{
    public const float UsualRadius = 36f;

    private const float Depth = 7f;

    public bool IsOutlined { get; init; }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var area = SKRect.Create(size);
        var radius = area.Allowing(Radius);
        if (IsOutlined)
        {
            canvas.Fill(area, radius, Palette.Ink);
            area = area.Inset(Painting.InkWidth);
            radius = radius - Painting.InkWidth;
        }

        canvas.Fill(area, radius, Color.Lerp(Color, Color.Deep(), 0.7f));
        canvas.Fill(area.Inset(0f, Depth, 0f, 0f), radius, Color);
    }
}
