using Silk.NET.OpenGL;
using SkiaSharp;

namespace Plovandra.Desktop;

/// <summary>A sprite painted into a texture at one size, inside a clear border that keeps its edges smooth.</summary>
internal sealed class SpriteTexture : IDisposable
{
    public const int Border = 1;

    private readonly GL _gl;

    public SpriteTexture(GL gl, Sprite sprite, Vector2 size, Int2 pixels)
    {
        (_gl, Pixels) = (gl, pixels);
        var whole = pixels + (2 * Border, 2 * Border);
        using var bitmap = new SKBitmap(whole.X, whole.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Border, Border);
        canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);

        // A picture that cannot be painted is logged once and then shows as nothing.
        Log.Guard(() => sprite.Paint(canvas, new SKSize(size.X, size.Y)));
        Texture = gl.NewColorTexture(whole, bitmap.GetPixels());
    }

    /// <summary>The size without the border.</summary>
    public Int2 Pixels { get; }

    /// <summary>Top row first.</summary>
    public uint Texture { get; }

    public void Dispose() => _gl.DeleteTexture(Texture);
}
