using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>
/// The paintings of the sprites on the screen. One at rest is painted pixel for pixel; one that grows or shrinks
/// borrows a painting from a short ladder of sizes. What a frame will need is painted side by side beforehand.
/// </summary>
internal sealed class SpriteCache(GL gl)
{
    private const int FramesKept = 600;
    private const int LongestSide = 4096;
    private const long PixelBudget = 6_000_000;

    /// <summary>How far a painting in motion may be stretched before the next size up is painted.</summary>
    private const float Stretch = 1.2f;

    private readonly FrameCache<Key, SpriteTexture> _paintings = new(FramesKept);
    private readonly HashSet<Key> _foreseen = [];
    private readonly List<Key> _toPaint = [];
    private readonly Dictionary<Key, SpriteTexture.Painting> _painted = [];
    private long _pixelsSinceSweep;

    /// <summary>Notes a painting that <see cref="Exact"/> or, given a density, <see cref="Near"/> will ask for.</summary>
    public void Foresee(Sprite sprite, Vector2 size, Vector2 scale, float? density = null)
    {
        var key = density is { } near ? NearKey(sprite, size, scale, near) : KeyOf(sprite, size, scale);
        if (!_paintings.Contains(key) && _foreseen.Add(key))
        {
            _toPaint.Add(key);
        }
    }

    /// <summary>Paints what was foreseen, on as many cores as there are paintings, when there is more than one.</summary>
    public void PaintForeseen()
    {
        if (_toPaint.Count > 1)
        {
            var paintings = new SpriteTexture.Painting[_toPaint.Count];
            Parallel.For(0, paintings.Length, i => paintings[i] = Paint(_toPaint[i]));
            for (var i = 0; i < paintings.Length; i++)
            {
                _painted[_toPaint[i]] = paintings[i];
            }
        }

        _toPaint.Clear();
        _foreseen.Clear();
    }

    /// <param name="size">The sprite's size in its own units.</param>
    /// <param name="scale">Real pixels to one of those units.</param>
    public SpriteTexture Exact(Sprite sprite, Vector2 size, Vector2 scale) => Get(KeyOf(sprite, size, scale));

    public SpriteTexture Near(Sprite sprite, Vector2 size, Vector2 scale, float density) =>
        Get(NearKey(sprite, size, scale, density));

    public void EndFrame()
    {
        // A quad that borrowed an older painting after all leaves the one painted for it unused.
        foreach (var painting in _painted.Values)
        {
            painting.Bitmap.Dispose();
        }

        _painted.Clear();
        var isOverBudget = _pixelsSinceSweep > PixelBudget;
        _paintings.EndFrame(isOverBudget);
        _pixelsSinceSweep = isOverBudget ? 0 : _pixelsSinceSweep;
    }

    private static Key KeyOf(Sprite sprite, Vector2 size, Vector2 scale) => new(sprite, size, PixelsOf(size * scale));

    private static SpriteTexture.Painting Paint(Key key) => SpriteTexture.Painting.Of(key.Sprite, key.Size, key.Pixels);

    private static Int2 PixelsOf(Vector2 size) =>
        new(Math.Clamp((int)MathF.Round(size.X), 1, LongestSide), Math.Clamp((int)MathF.Round(size.Y), 1, LongestSide));

    /// <summary>The ladder starts at the screen's density, where most things that pop or pulse come to rest.</summary>
    private Key NearKey(Sprite sprite, Vector2 size, Vector2 scale, float density)
    {
        var exact = KeyOf(sprite, size, scale);
        if (_paintings.Contains(exact))
        {
            return exact;
        }

        var rung = MathF.Ceiling(MathF.Log2(Math.Max(scale.X, scale.Y) / density / Stretch));
        return KeyOf(sprite, size, new Vector2(density * MathF.Pow(2f, Math.Max(rung, 0f))));
    }

    private SpriteTexture Get(Key key)
    {
        if (_paintings.TryUse(key, out var known))
        {
            return known;
        }

        _pixelsSinceSweep += key.Pixels.X * key.Pixels.Y;
        var painting = _painted.Remove(key, out var ready) ? ready : Paint(key);
        return _paintings.Put(key, new SpriteTexture(gl, painting));
    }

    private readonly record struct Key(Sprite Sprite, Vector2 Size, Int2 Pixels);
}
