/*
 * Composes the window from a backdrop and a frame's quads, in list order. Draw goes through the
 * quads twice: first it updates how still each one is, drops the unseen and tells the sprite cache
 * what will be needed; once the cache has painted that, it adds the seen quads to the batcher.
 * Flush then draws everything. Quads are laid out in screen units, which the frame's density turns
 * into pixels.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>Fills the bound framebuffer with the main camera's picture and a frame's quads.</summary>
internal sealed class QuadPainter(GL gl, Quality quality, FrameCache<object, CameraPicture> pictures)
{
    /// <summary>
    /// In square screen units, after scaling: a 10 by 10 quad scaled by 0.02 covers 0.04 and is
    /// skipped.
    /// </summary>
    private const float SmallestArea = 0.05f;
    private const float UprightTolerance = 1e-4f;

    private static readonly Color Black = new(0f, 0f, 0f);

    private readonly SpriteCache _sprites = new(gl);
    private readonly QuadBatcher _batcher = new(gl);
    /// <summary>
    /// Kept from frame to frame by a quad's index, so a quad's history carries on only while its
    /// index stays the same.
    /// </summary>
    private readonly List<Stillness> _stillness = [];
    private readonly List<int> _seen = [];
    private Matrix3x2 _pixelsToClip;

    public void Draw(Frame frame, Surface? backdrop)
    {
        var window = new Vector2(frame.WindowSize.X, frame.WindowSize.Y);
        var screen = ScreenOf(frame);
        // Takes pixels to clip space, from -1 to 1: in a window 1920 wide, 0 goes to -1 and 960 to
        // 0.
        _pixelsToClip = Matrix3x2.CreateScale(new Vector2(2f) / window) * Matrix3x2.CreateTranslation(-Vector2.One);
        // This covers the whole window without blending, so no clear is needed; without a backdrop
        // it is a black fill.
        _batcher.Add(
            new QuadBatcher.Look(backdrop?.Texture ?? 0) { IsOpaque = true, IsPixelForPixel = true },
            new Rect(Vector2.Zero, Vector2.One),
            Matrix3x2.CreateScale(window) * _pixelsToClip,
            Matrix3x2.Identity,
            backdrop is null ? Black : Color.White);
        CollectionsMarshal.SetCount(_stillness, frame.Quads.Count);
        _seen.Clear();
        for (var i = 0; i < frame.Quads.Count; i++)
        {
            var quad = frame.Quads[i];
            var toPixels = quad.ToScreen * Matrix3x2.CreateScale(frame.Density);
            // Runs for unseen quads too, so that their history has no gap when they come into
            // view.
            _stillness[i] = quality.IsStill ? Stillness.AtRest(toPixels) : _stillness[i].Then(toPixels);
            if (IsSeen(quad, screen))
            {
                _seen.Add(i);
                Foresee(quad, _stillness[i], frame.Density);
            }
        }

        // Has to lie between the two loops: after all wishes are known, and before Add asks for
        // the paintings.
        _sprites.PaintForeseen();
        foreach (var i in _seen)
        {
            var quad = frame.Quads[i];
            Add(quad with { Clip = NeededClip(quad) }, _stillness[i], frame.Density);
        }

        // The batcher holds only texture numbers until now, so the cache's frame may end only
        // after the flush.
        _batcher.Flush(frame.Density);
        _sprites.EndFrame();
    }

    /// <summary>Whether one of a frame's quads covers the whole window with paint that lets nothing through.</summary>
    public static bool HidesBackdrop(Frame frame)
    {
        var screen = ScreenOf(frame);
        var whole = new Rect(Vector2.Zero, Vector2.One);
        for (var i = 0; i < frame.Quads.Count; i++)
        {
            var quad = frame.Quads[i];
            // One quad must do it alone; two that cover half each do not count. Turned quads are
            // refused because their upright box can contain the window's corners while the quad
            // itself leaves some bare.
            if (quad is { Tint.A: >= 1f, Clip: null }
                && (quad.Sprite?.IsOpaque ?? true)
                && quad.Crop == whole
                && IsUpright(quad.ToScreen)
                && quad.Area.Transformed(quad.ToScreen) is var area
                && area.Contains(screen.Min)
                && area.Contains(screen.Max))
            {
                return true;
            }
        }

        return false;
    }

    private static Rect ScreenOf(Frame frame) =>
        new(Vector2.Zero, new Vector2(frame.WindowSize.X, frame.WindowSize.Y) / frame.Density);

    /// <summary>
    /// Compares the skewing terms with the scaling ones, so the size does not matter. Mirrored
    /// quads pass; one turned by a degree does not, nor does a quarter turn.
    /// </summary>
    private static bool IsUpright(Matrix3x2 m) =>
        Math.Abs(m.M12) + Math.Abs(m.M21) <= UprightTolerance * (Math.Abs(m.M11) + Math.Abs(m.M22));

    private static bool IsSeen(in Quad quad, Rect screen)
    {
        var size = quad.Area.Size;
        // A hole leaves the quad visible outside its area, so only an ordinary mask narrows the
        // window.
        var window = quad.Clip is { IsHole: false } clip ? Grown(clip.Area, clip.Softness).Intersect(screen) : screen;
        return quad.Tint.A > 0f
            && size is { X: > 0f, Y: > 0f }
            && Math.Abs(quad.ToScreen.GetDeterminant()) * size.X * size.Y > SmallestArea
            && quad.Area.Transformed(quad.ToScreen).Overlaps(window);
    }

    /// <summary>None for a quad that lies well inside its mask, as most in a scroll view do.</summary>
    private static Clipping? NeededClip(in Quad quad)
    {
        // Also taken when there is no clip at all, which is then returned as null.
        if (quad.Clip is not { IsHole: false } clip)
        {
            return quad.Clip;
        }

        // Shrinking by radius and softness leaves out rounded corners and soft edges. A mask from
        // 0 to 100 with radius 8 and softness 2 is safe from 10 to 90; a quad within that drops
        // its clip, and can share a run with unclipped neighbours.
        var (bounds, safe) = (quad.Area.Transformed(quad.ToScreen), Grown(clip.Area, -clip.Radius - clip.Softness));
        return safe.Contains(bounds.Min) && safe.Contains(bounds.Max) ? null : clip;
    }

    private static Rect Grown(Rect rect, float by) => new(rect.Min - new Vector2(by), rect.Max + new Vector2(by));

    /// <summary>Lays an upright painting's pixels exactly on the window's, and leaves a turned one as it is.</summary>
    private static Matrix3x2 Snapped(Matrix3x2 m)
    {
        if (!IsUpright(m))
        {
            return m;
        }

        var size = new Vector2(m.M11, m.M22);
        // At least one pixel is kept on each axis, and a mirrored axis keeps its sign. Half the
        // change in size goes to the origin to hold the centre: 10.6 wide from 3.3 becomes 11 wide
        // from 3.
        var whole = Vector2.CopySign(Vector2.Max(Vector2.Round(Vector2.Abs(size)), Vector2.One), size);
        return Stretching(whole, Vector2.Round(m.Translation + ((size - whole) / 2f)));
    }

    private static QuadBatcher.Look Showing(in QuadBatcher.Look look, uint texture, Int2 pixels, Matrix3x2 place) =>
        look with
        {
            Texture = texture,
            IsPixelForPixel = place == Stretching(new Vector2(pixels.X, pixels.Y), Vector2.Round(place.Translation)),
        };

    /// <summary>Takes the unit square to a rectangle.</summary>
    private static Matrix3x2 Stretching(Vector2 size, Vector2 from) => new(size.X, 0f, 0f, size.Y, from.X, from.Y);

    /// <summary>Tells the cache of a painting that <see cref="Add"/> will ask for.</summary>
    private void Foresee(in Quad quad, in Stillness stillness, float density)
    {
        // The cases and arguments must stay in step with those in Add, or it would ask for
        // paintings that were not foreseen.
        switch (quad.Sprite)
        {
            case null or RenderTexture:
                break;
            case var sprite when stillness.KeepsSize:
                _sprites.Foresee(sprite, quad.Area.Size, stillness.Scale);
                break;
            case var sprite:
                _sprites.Foresee(sprite, quad.Area.Size, stillness.Scale, density);
                break;
        }
    }

    private void Add(in Quad quad, in Stillness stillness, float density)
    {
        // Takes the unit square to the quad's area, then to window pixels.
        var place = Stretching(quad.Area.Size, quad.Area.Min) * stillness.ToPixels;
        var look = new QuadBatcher.Look(0, quad.IsGreyed, quad.Clip);
        var restingPlace = stillness.KeepsPlace ? Snapped(place) : place;
        switch (quad.Sprite)
        {
            case null:
                _batcher.Add(look, quad.Crop, place * _pixelsToClip, Matrix3x2.Identity, quad.Tint);
                break;
            case RenderTexture:
                AddPicture(quad, quad.Sprite, look, restingPlace);
                break;
            case var sprite when stillness.KeepsSize:
                AddPainted(quad, _sprites.Exact(sprite, quad.Area.Size, stillness.Scale), look, restingPlace);
                break;
            case var sprite:
                // A painting whose size is changing is not snapped, since rounding would make it
                // grow in jumps.
                AddPainted(quad, _sprites.Near(sprite, quad.Area.Size, stillness.Scale, density), look, place);
                break;
        }
    }

    private void AddPicture(in Quad quad, Sprite target, in QuadBatcher.Look look, Matrix3x2 place)
    {
        // Nothing is drawn if the camera has no picture yet or the crop misses its filled part.
        // The place still spans the whole picture, so a smaller part does not shift or stretch it.
        if (pictures.TryUse(target, out var picture)
            && quad.Crop.Intersect(picture.Filled) is { Size: { X: > 0f, Y: > 0f } } part)
        {
            var shown = Showing(look, picture.Surface.Texture, picture.Surface.Size, place);
            _batcher.Add(shown, part, place * _pixelsToClip, Matrix3x2.Identity, quad.Tint);
        }
    }

    private void AddPainted(in Quad quad, SpriteTexture painting, in QuadBatcher.Look look, Matrix3x2 place)
    {
        // The border is drawn too, on each side that is not cropped.
        var border = new Vector2(SpriteTexture.Border) / new Vector2(painting.Pixels.X, painting.Pixels.Y);
        var (min, max) = quad.Crop;
        // Truncating gives 1 only where the crop reaches the edge. With a border of 0.01, a crop
        // from 0.25 to 1 becomes 0.25 to 1.01.
        var part = new Rect(
            min - (border * Vector2.Truncate(Vector2.One - min)), max + (border * Vector2.Truncate(max)));
        // Flips the painting upright and makes room for the border: with a border of 0.01, a
        // height of -0.01 goes to 1 and 1.01 goes to 0, so the grown square spans the whole
        // texture.
        var toTexture = Matrix3x2.CreateScale(1f, -1f)
            * Matrix3x2.CreateTranslation(border + Vector2.UnitY)
            * Matrix3x2.CreateScale(Vector2.One / (Vector2.One + (2f * border)));
        var shown = Showing(look, painting.Texture, painting.Pixels, place);
        _batcher.Add(shown, part, place * _pixelsToClip, toTexture, quad.Tint);
    }
}
