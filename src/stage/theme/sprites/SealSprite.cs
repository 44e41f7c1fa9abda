using SkiaSharp;

namespace Plovandra.Stage;

/// <summary>A disc with a toothed edge, for a word or a number that should catch the eye.</summary>
public sealed record SealSprite(Color Color) : Sprite
{
    private const int Corners = 24;

    public override Vector2 NaturalSize => Vector2.One;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var centre = size.Width / 2f;
        using var edge = Painting.Polygon([.. Enumerable.Range(0, Corners).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / Corners);
            var reach = (centre - Painting.InkWidth) * (corner % 2 == 0 ? 1f : 0.84f);
            return new SKPoint(centre + (sin * reach), centre + (cos * reach));
        })]);
        canvas.Inked(edge, Color.Lighter(0.15f), Color.Deep());
        canvas.Fill(SKRect.Create(size).Inset(centre * 0.34f), centre, Color.Lighter(0.25f), Color);
    }
}
