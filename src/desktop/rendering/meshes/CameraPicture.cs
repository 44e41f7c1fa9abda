using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>
/// What one camera sees, kept from frame to frame so that only the parts that change are drawn again.
/// </summary>
internal sealed class CameraPicture(GL gl, MeshPainter painter, Int2 size) : IDisposable
{
    /// <summary>
    /// Going back to fine waits for a clear calm, or a scene near the limit would flicker between the two.
    /// </summary>
    private const int CalmFramesNeeded = 4;

    private const float CalmShare = 0.8f;
    private const float ShareRefinedAFrame = 0.04f;

    /// <summary>One large patch is quicker than many that cover more of the picture than this.</summary>
    private const float WholeShare = 0.5f;

    private readonly InstanceChanges _changes = new();
    private readonly TileSet _stale = new(size);
    private readonly TileSet _rough = new(size);
    private readonly TileSet _fine = new(size);
    private (Matrix4x4 ViewProjection, Color Background)? _view;
    private Lighting? _lighting;
    private ShadowMap? _shadows;
    private int _calmFrames = CalmFramesNeeded;

    public Surface Surface { get; } = new(gl, size);

    /// <summary>The part of the picture outside which it is clear, in shares of its size.</summary>
    public Rect Filled { get; private set; }

    /// <param name="finePixels">How many pixels there is time to draw finely.</param>
    public void Update(CameraPass pass, float finePixels)
    {
        var frustum = new Frustum(pass.View * pass.Projection);
        FollowViewAndLight(pass);
        foreach (var instance in _changes.Since(pass.Instances))
        {
            MarkStale(instance, frustum);
        }

        _stale.Simplify();
        if (_stale.Share > WholeShare)
        {
            _stale.MarkAll();
        }

        // What was drawn roughly and has come to rest is refined, a little in each frame.
        _rough.Unmark(_stale);
        _fine.TakeFrom(_rough, ShareRefinedAFrame);
        if (CanDrawFinely(finePixels / (size.X * size.Y)))
        {
            _fine.TakeFrom(_stale, upToShare: 1f);
        }

        _rough.Mark(_stale);
        Draw(pass, _stale, isFine: false);
        Draw(pass, _fine, isFine: true);
        Filled = FilledBy(pass, frustum);
    }

    public void Dispose()
    {
        Surface.Dispose();
        _shadows?.Dispose();
    }

    private static Rect FilledBy(CameraPass pass, in Frustum frustum)
    {
        const float Margin = 0.01f;
        var whole = new Rect(Vector2.Zero, Vector2.One);
        if (pass.Target is null || pass.Background.A > 0f)
        {
            return whole;
        }

        var (min, max) = (Vector2.One, Vector2.Zero);
        foreach (var instance in pass.Instances)
        {
            var area = frustum.AreaOf(instance.WorldBounds);
            (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
        }

        return new Rect(min - new Vector2(Margin), max + new Vector2(Margin)).Intersect(whole);
    }

    private void FollowViewAndLight(CameraPass pass)
    {
        var (view, lighting) = ((pass.View * pass.Projection, pass.Background), Lighting.Of(pass.Light));
        if (view != _view || lighting != _lighting)
        {
            _stale.MarkAll();
        }

        if (lighting.ShadowBounds is not { } bounds)
        {
            _shadows?.Dispose();
            _shadows = null;
        }
        else if ((lighting.Rotation, bounds) != (_lighting?.Rotation, _lighting?.ShadowBounds))
        {
            (_shadows ??= new ShadowMap(gl)).Fit(lighting, bounds);
        }

        (_view, _lighting) = (view, lighting);
    }

    /// <summary>Part by part, so that a ring of surf does not take the whole island with it.</summary>
    private void MarkStale(in MeshInstance instance, in Frustum frustum)
    {
        var shadows = instance.CastsShadow ? _shadows : null;
        foreach (var part in painter.BufferOf(instance.Mesh).Parts)
        {
            var bounds = part.Bounds.Transformed(instance.ToWorld);
            _stale.Mark(frustum.AreaOf(shadows?.Disturb(bounds) ?? bounds));
        }
    }

    private bool CanDrawFinely(float fineShare)
    {
        var isCalm = _stale.Share <= fineShare * (_calmFrames < CalmFramesNeeded ? CalmShare : 1f);
        _calmFrames = isCalm ? Math.Min(_calmFrames + 1, CalmFramesNeeded) : 0;
        return _calmFrames == CalmFramesNeeded;
    }

    private void Draw(CameraPass pass, TileSet tiles, bool isFine)
    {
        if (tiles.TakePatches() is { Count: > 0 } patches)
        {
            if (_shadows is not null)
            {
                painter.Refresh(_shadows, pass.Instances);
            }

            painter.Draw(pass, _shadows, Surface, patches, isFine);
        }
    }
}
