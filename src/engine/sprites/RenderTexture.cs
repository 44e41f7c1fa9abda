using SkiaSharp;

namespace Plovandra.Engine;

/// <summary>
/// What a camera draws into and an image then shows. Its size is in screen pixels; the renderer holds the real ones, at
/// the window's density, and frees them once the texture is no longer drawn.
/// </summary>
public sealed record RenderTexture(Vector2 Size) : Sprite
{
    public bool Equals(RenderTexture? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override void Paint(SKCanvas canvas, SKSize size) =>
        throw new InvalidOperationException("A render texture is filled by its camera, not painted.");
}
