using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>
/// How far the sun gets into the part of the world in which it casts shadows, kept from frame to frame.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const int Side = 2048;

    /// <summary>How many texels a shadow's soft edge and the look-up's offset reach beyond the shadow itself.</summary>
    private const float Fringe = 5f;

    private const float LowestSun = 0.05f;

    private readonly GL _gl;
    private readonly TileSet _stale = new(Size);
    private Vector3 _toSun;
    private float _floor;

    public ShadowMap(GL gl)
    {
        _gl = gl;
        (Texture, Framebuffer) = (gl.NewShadowTexture(Side), gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public static Int2 Size => new(Side, Side);

    public uint Texture { get; }

    public uint Framebuffer { get; }

    public Frustum Frustum { get; private set; }

    /// <summary>From the world to a place in the map and a depth, all from 0 to 1.</summary>
    public Matrix4x4 WorldToShadow { get; private set; }

    /// <summary>The width of a texel in the world.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Turns to a sun and a part of the world, and forgets all that it held.</summary>
    public void Fit(in Lighting lighting, Bounds bounds)
    {
        (_toSun, _floor) = (lighting.ToSun, bounds.Min.Y);
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(lighting.Rotation));
        var seen = bounds.Transformed(view);
        var (min, max) = (seen.Min, seen.Max);
        var toMap = view * Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z, max.Z);
        Frustum = new Frustum(toMap);
        WorldToShadow = toMap * Matrix4x4.CreateScale(0.5f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f);
        TexelSize = 2f * Math.Max(seen.Extents.X, seen.Extents.Y) / Side;
        _stale.MarkAll();
    }

    /// <summary>Notes that a caster has come or gone.</summary>
    /// <returns>The box in which its shadow may fall.</returns>
    public Bounds Disturb(in Bounds caster)
    {
        _stale.Mark(Frustum.AreaOf(caster));
        var fall = -_toSun * Math.Max(caster.Max.Y - _floor, 0f) / Math.Max(_toSun.Y, LowestSun);
        var swept = caster.Including(caster with { Centre = caster.Centre + (fall with { Y = 0f }) });
        var fringe = new Vector3(Fringe * TexelSize);
        return Bounds.Between((swept.Min with { Y = Math.Min(_floor, swept.Min.Y) }) - fringe, swept.Max + fringe);
    }

    public List<Patch> TakeStalePatches()
    {
        _stale.Simplify();
        return _stale.TakePatches();
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(Texture);
    }
}
