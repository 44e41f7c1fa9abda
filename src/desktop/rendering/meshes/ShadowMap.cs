using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>How far the sun gets into the part of the world in which it casts shadows.</summary>
internal sealed class ShadowMap
{
    private const float SlopeBias = 1.5f;
    private const float FlatBias = 8f;

    private readonly GL _gl;
    private readonly int _side;
    private readonly uint _texture;
    private readonly uint _framebuffer;
    private readonly Shader _shader;
    private readonly List<MeshInstance> _casters = [];

    public ShadowMap(GL gl, int side)
    {
        (_gl, _side, _texture, _framebuffer) = (gl, side, gl.NewShadowTexture(side), gl.GenFramebuffer());
        _shader = new Shader(gl, "depth");
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>From the world to a place in the map and a depth, all from 0 to 1.</summary>
    public Matrix4x4 WorldToShadow { get; private set; }

    /// <summary>The width of a texel in the world.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Fills the map and leaves it bound as the texture.</summary>
    public void Draw(List<MeshInstance> instances, Quaternion sun, Bounds bounds, MeshBatcher batcher)
    {
        var frustum = Fit(sun, bounds);
        _casters.Clear();
        foreach (var instance in instances)
        {
            if (instance.Material is { CastsShadow: true, IsTransparent: false } && frustum.Touches(instance))
            {
                _casters.Add(instance);
            }
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)_side, (uint)_side);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _shader.Use();
        _shader.Set("worldToClip", frustum.WorldToClip);

        // Clamped, so that what is held up between the sun and the bounds still casts its shadow into them.
        _gl.Enable(EnableCap.DepthClamp);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(SlopeBias, FlatBias);
        batcher.DrawByMesh(_casters);
        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Disable(EnableCap.DepthClamp);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
    }

    private Frustum Fit(Quaternion sun, Bounds bounds)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(sun));
        var seen = bounds.Transformed(view);
        var (min, max) = (seen.Min, seen.Max);
        var toMap = view * Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z, max.Z);
        WorldToShadow = toMap * Matrix4x4.CreateScale(0.5f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f);
        TexelSize = 2f * Math.Max(seen.Extents.X, seen.Extents.Y) / _side;
        return new Frustum(toMap);
    }
}
