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
        public static Painting Of(Sprite sprite, Vector2 size, Int2 pixels)
        {
            var whole = pixels + (2 * Border, 2 * Border);
            var bitmap = new SKBitmap(whole.X, whole.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Translate(Border, Border);
            canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
            try
            {
                sprite.Paint(canvas, new SKSize(size.X, size.Y));
                return new Painting(pixels, bitmap, null);
            }
            catch (Exception failure)
            {
                canvas.Clear();
                return new Painting(pixels, bitmap, ExceptionDispatchInfo.Capture(failure));
            }
        }
    }
}
