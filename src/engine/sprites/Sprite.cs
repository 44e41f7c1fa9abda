using SkiaSharp;

namespace Plovandra.Engine;

/// <summary>
/// A picture that can paint itself at any size. Sprites are values: the renderer paints one once for each size at
/// which it is shown, and equal sprites share those pixels.
/// </summary>
public abstract record Sprite
{
    /// <summary>The size whose proportions it keeps; zero for one that fits itself to any box.</summary>
    public virtual Vector2 NaturalSize => Vector2.Zero;

    /// <summary>Whether it paints every pixel of its rectangle fully, so that nothing behind it shows.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>Paints within the rectangle from (0, 0) at the top left to <paramref name="size"/>.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);
}
