using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>
/// The paintings of the sprites on the screen. One at rest is painted pixel for pixel; one that grows or shrinks
/// borrows a painting from a short ladder of sizes.
/// </summary>
internal sealed class SpriteCache(GL gl)
{
    private const int FramesKept = 600;
    private const int LongestSide = 4096;
    private const long PixelBudget = 6_000_000;

    /// <summary>How far a painting in motion may be stretched before the next size up is painted.</summary>
    private const float Stretch = 1.2f;

    private readonly FrameCache<(Sprite Sprite, Vector2 Size, Int2 Pixels), SpriteTexture> _paintings = new(FramesKept);
    private long _pixelsSinceSweep;

    /// <param name="size">The sprite's size in its own units.</param>
    /// <param name="scale">Real pixels to one of those units.</param>
    public SpriteTexture Exact(Sprite sprite, Vector2 size, Vector2 scale)
    {
        var key = (sprite, size, PixelsOf(size * scale));
        if (_paintings.TryUse(key, out var known))
        {
            return known;
        }

        _pixelsSinceSweep += key.Item3.X * key.Item3.Y;
        return _paintings.Put(key, new SpriteTexture(gl, sprite, size, key.Item3));
    }

    /// <summary>The ladder starts at the screen's density, where most things that pop or pulse come to rest.</summary>
    public SpriteTexture Near(Sprite sprite, Vector2 size, Vector2 scale, float density)
    {
        if (_paintings.TryUse((sprite, size, PixelsOf(size * scale)), out var known))
        {
            return known;
        }

        var rung = MathF.Ceiling(MathF.Log2(Math.Max(scale.X, scale.Y) / density / Stretch));
        return Exact(sprite, size, new Vector2(density * MathF.Pow(2f, Math.Max(rung, 0f))));
    }

    public void EndFrame()
    {
        var isOverBudget = _pixelsSinceSweep > PixelBudget;
        _paintings.EndFrame(isOverBudget);
        _pixelsSinceSweep = isOverBudget ? 0 : _pixelsSinceSweep;
    }

    private static Int2 PixelsOf(Vector2 size) =>
        new(Math.Clamp((int)MathF.Round(size.X), 1, LongestSide), Math.Clamp((int)MathF.Round(size.Y), 1, LongestSide));
}
