using System.Runtime.ExceptionServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Plovandra.Desktop;

/// <summary>A sprite painted into a texture at one size, inside a clear border that keeps its edges smooth.</summary>
internal sealed class SpriteTexture : IDisposable
{
    public const int Border = 1;

    private readonly GL _gl;

    public SpriteTexture(GL gl, Painting painting)
    {
        (_gl, Pixels) = (gl, painting.Pixels);
        using var bitmap = painting.Bitmap;

        // A picture that cannot be painted is logged once and then shows as nothing.
        Log.Guard(painting, static painting => painting.Failure?.Throw());
        Texture = gl.NewColorTexture(painting.Pixels + (2 * Border, 2 * Border), bitmap.GetPixels());
    }

    /// <summary>The size without the border.</summary>
    public Int2 Pixels { get; }

    /// <summary>Top row first.</summary>
    public uint Texture { get; }

    public void Dispose() => _gl.DeleteTexture(Texture);

    /// <summary>The pixels of a sprite at one size, painted on any thread.</summary>
    public sealed record Painting(Int2 Pixels, SKBitmap Bitmap, ExceptionDispatchInfo? Failure)
    {
        /// <summary>
        /// A large painting is shared out in bands of about this many pixels, which are painted side by side. The title's
        /// picture otherwise kept the launch's first frame waiting on one core.
        /// </summary>
        private const int PixelsABand = 64 * 1024;

        /// <summary>So that a painting comes out the same on every machine.</summary>
        private const int MostBands = 16;

        public static Painting Of(Sprite sprite, Vector2 size, Int2 pixels)
        {
            var whole = pixels + (2 * Border, 2 * Border);
            var bitmap = new SKBitmap(whole.X, whole.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
            var bands = Math.Clamp(whole.X * whole.Y / PixelsABand, 1, Math.Min(whole.Y, MostBands));
            var failures = new ExceptionDispatchInfo?[bands];
            if (bands == 1)
            {
                // Most paintings are small, and need nothing shared out.
                failures[0] = PaintBand(sprite, size, pixels, bitmap, (0, 1));
            }
            else
            {
                Parallel.For(0, bands, band => failures[band] = PaintBand(sprite, size, pixels, bitmap, (band, bands)));
            }

            if (Array.Find(failures, failure => failure is not null) is { } failure)
            {
                bitmap.Erase(SKColors.Transparent);
                return new Painting(pixels, bitmap, failure);
            }

            return new Painting(pixels, bitmap, null);
        }

        /// <summary>Paints the rows of one band, through a bitmap of its own over them.</summary>
        private static ExceptionDispatchInfo? PaintBand(
            Sprite sprite, Vector2 size, Int2 pixels, SKBitmap bitmap, (int Index, int Count) band)
        {
            var top = bitmap.Height * band.Index / band.Count;
            var bottom = bitmap.Height * (band.Index + 1) / band.Count;
            using var rows = new SKBitmap();
            rows.InstallPixels(
                bitmap.Info.WithSize(bitmap.Width, bottom - top), bitmap.GetPixels() + (top * bitmap.RowBytes),
                bitmap.RowBytes);
            using var canvas = new SKCanvas(rows);
            canvas.Clear();
            canvas.Translate(Border, Border - top);
            canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
            try
            {
                sprite.Paint(canvas, new SKSize(size.X, size.Y));
                return null;
            }
            catch (Exception failure)
            {
                return ExceptionDispatchInfo.Capture(failure);
            }
        }
    }
}
