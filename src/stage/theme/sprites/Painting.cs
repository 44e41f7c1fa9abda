using SkiaSharp;

namespace Plovandra.Stage;

/// <summary>The strokes that the painted sprites share. As everywhere in a sprite, y points down.</summary>
internal static class Painting
{
    public const float InkWidth = 6f;

    extension(SKCanvas canvas)
    {
        public void Fill(SKPath shape, Color color) => canvas.Fill(shape, color, color);

        /// <summary>Fills a shape with a colour that changes from its top to its bottom.</summary>
        public void Fill(SKPath shape, Color top, Color bottom)
        {
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0f, shape.Bounds.Top),
                new SKPoint(0f, shape.Bounds.Bottom),
                [(SKColor)top, (SKColor)bottom],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(shape, paint);
        }

        public void Fill(SKRect area, float radius, Color color) => canvas.Fill(area, radius, color, color);

        public void Fill(SKRect area, float radius, Color top, Color bottom)
        {
            using var shape = Rounded(area, radius);
            canvas.Fill(shape, top, bottom);
        }

        public void Stroke(SKPath shape, Color color, float width = InkWidth)
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = color,
                IsStroke = true,
                StrokeWidth = width,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeCap = SKStrokeCap.Round,
            };
            canvas.DrawPath(shape, paint);
        }

        /// <summary>Fills a shape and draws the ink line round it.</summary>
        public void Inked(SKPath shape, Color top, Color bottom)
        {
            canvas.Fill(shape, top, bottom);
            canvas.Stroke(shape, Palette.Ink);
        }

        /// <summary>The soft shadow that a rounded rectangle drops, reaching this far below it.</summary>
        public void DropShadow(SKRect area, float radius, float reach)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach / 5f);
            using var paint = new SKPaint { IsAntialias = true, Color = Palette.Shade.Faded(0.36f), MaskFilter = blur };
            using var shape = Rounded(area.Inset(reach / 3f, reach, reach / 3f, -reach * 0.6f), radius);
            canvas.DrawPath(shape, paint);
        }
    }

    extension(SKRect area)
    {
        public SKRect Inset(float all) => area.Inset(all, all, all, all);

        public SKRect Inset(float left, float top, float right, float bottom) =>
            new(area.Left + left, area.Top + top, area.Right - right, area.Bottom - bottom);

        /// <summary>A corner radius, cut down to what the rectangle has room for.</summary>
        public float Allowing(float radius) => Math.Max(Math.Min(radius, Math.Min(area.Width, area.Height) / 2f), 0f);
    }

    public static SKPath Rounded(SKRect area, float radius) =>
        Shape(path => path.AddRoundRect(area, area.Allowing(radius), area.Allowing(radius)));

    public static SKPath Polygon(params SKPoint[] corners) => Shape(path => path.AddPoly(corners));

    public static SKPath Shape(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }
}
