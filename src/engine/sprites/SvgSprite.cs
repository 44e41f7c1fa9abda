using SkiaSharp;
using Svg.Skia;

namespace Plovandra.Engine;

/// <summary>A vector picture.</summary>
public sealed record SvgSprite : Sprite
{
    private readonly Lazy<SKPicture> _picture;

    /// <summary>
    /// The text is parsed when the picture is first needed, which a run that draws nothing never pays for.
    /// </summary>
    public SvgSprite(string svg) => _picture = new Lazy<SKPicture>(() =>
        new SKSvg().FromSvg(svg) is { CullRect.IsEmpty: false } picture
            ? picture
            : throw new FormatException("The text is not an SVG picture."));

    public override Vector2 NaturalSize => new(_picture.Value.CullRect.Width, _picture.Value.CullRect.Height);

    public override void Paint(SKCanvas canvas, SKSize size) =>
        canvas.DrawPicture(
            _picture.Value, SKMatrix.CreateScale(size.Width / NaturalSize.X, size.Height / NaturalSize.Y));
}
