/*
 * Draws meshes with OpenGL into the shadow map and into cameras' pictures, touching only the
 * patches that need it. Refresh redraws the stale parts of the map and has to run before a Draw
 * that samples it. Draw sorts a camera's instances into four lists, then clears and draws patch by
 * patch. Both upload their lists once, before the first patch, and work between Begin and End,
 * which switch GL state on and off again. The lists share one cache of GPU buffers, reached
 * through BufferOf.
 */
using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>Draws patches of what a camera or the sun sees.</summary>
internal sealed class MeshPainter
{
    private const int FramesKept = 1800;
    /// <summary>
    /// The slope part grows with a triangle's tilt against the sun, the flat part counts the
    /// smallest depth steps. Together they push casters away from the sun, so that a lit surface
    /// does not shade itself.
    /// </summary>
    private const float SlopeBias = 1.5f;
    private const float FlatBias = 8f;
    /// <summary>
    /// ShadowMap's Fringe of 5 texels has to cover this offset and the soft edge, so the two must
    /// be changed together.
    /// </summary>
    private const float ShadowOffsetInTexels = 2f;

    /// <summary>
    /// The nearest share of the depth buffer is kept for what is drawn on top, which saves clearing it.
    /// </summary>
    private const double OnTopDepth = 0.25;

    private readonly GL _gl;
    private readonly FrameCache<Mesh, MeshBuffer> _buffers = new(FramesKept);
    private readonly Shader _depth;
    private readonly Shader _unshadowed;
    private readonly Shader _rough;
    private readonly Shader _fine;
    private readonly DrawList _casters;

    /// <summary>Solid, transparent, solid on top, transparent on top.</summary>
    private readonly DrawList[] _layers;

    private Surface? _multisampled;

    public MeshPainter(GL gl)
    {
        _gl = gl;
        (_depth, _unshadowed) = (new Shader(gl, "depth"), new Shader(gl, "mesh"));
        (_rough, _fine) = (new Shader(gl, "mesh", "SHADOWED"), new Shader(gl, "mesh", "SHADOWED", "SOFT"));
        _casters = new DrawList(gl, BufferOf);
        _layers = [new(gl, BufferOf), new(gl, BufferOf), new(gl, BufferOf), new(gl, BufferOf)];
    }

    public MeshBuffer BufferOf(Mesh mesh) =>
        _buffers.TryUse(mesh, out var known) ? known : _buffers.Put(mesh, new MeshBuffer(_gl, mesh));

    public void Refresh(ShadowMap map, List<MeshInstance> instances)
    {
        // Taking the patches also marks them as fresh, so whatever is taken here must be drawn in
        // this call.
        if (map.TakeStalePatches() is not { Count: > 0 } patches)
        {
            return;
        }

        ListCasters(instances);
        Begin(map.Framebuffer, ShadowMap.Size, _depth, map.Frustum);

        // Clamped, so that what is held up between the sun and the bounds still casts its shadow into them.
        _gl.Enable(EnableCap.DepthClamp);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(SlopeBias, FlatBias);
        foreach (var patch in patches)
        {
            // The clear obeys the scissor test that Begin enabled, so confining first keeps the
            // depths outside the patch.
            patch.Confine(_gl);
            _gl.Clear(ClearBufferMask.DepthBufferBit);
            _casters.Draw(map.Frustum.Through(patch, ShadowMap.Size));
        }

        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Disable(EnableCap.DepthClamp);
        End();
    }

    public void Draw(CameraPass pass, ShadowMap? shadows, Surface picture, List<Patch> patches, bool isFine)
    {
        var frustum = new Frustum(pass.View * pass.Projection);
        var target = isFine ? Multisampled(picture.Size) : picture;
        var shader = shadows is null ? _unshadowed : isFine ? _fine : _rough;
        ListLayers(pass, frustum);
        Begin(target.Framebuffer, picture.Size, shader, frustum);
        SetLight(shader, pass, shadows);
        var (r, g, b, a) = pass.Background;
        // Colour is multiplied by alpha beforehand: a red of 1 at alpha 0.5 is cleared to 0.5.
        _gl.ClearColor(r * a, g * a, b * a, a);
        foreach (var patch in patches)
        {
            patch.Confine(_gl);
            _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            DrawLayers(frustum.Through(patch, picture.Size));
        }

        End();
        // Only a fine picture is drawn into the shared surface, so only then must its patches be
        // copied over. This follows End, when the scissor box of the last patch no longer applies.
        for (var i = 0; isFine && i < patches.Count; i++)
        {
            target.CopyTo(picture.Framebuffer, patches[i]);
        }
    }

    public void EndFrame() => _buffers.EndFrame();

    /// <summary>Nothing is kept in it, so all cameras share one that is large enough for each.</summary>
    private Surface Multisampled(Int2 size)
    {
        var held = _multisampled?.Size ?? default;
        if (_multisampled is null || held.X < size.X || held.Y < size.Y)
        {
            _multisampled?.Dispose();
            // Each side only grows: 800 by 600 held and 640 by 900 asked for gives 800 by 900, so
            // cameras of different shapes do not replace it in turns.
            _multisampled = new Surface(_gl, (Math.Max(held.X, size.X), Math.Max(held.Y, size.Y)), Quality.Samples);
        }

        return _multisampled;
    }

    private void ListCasters(List<MeshInstance> instances)
    {
        _casters.Clear();
        foreach (var instance in instances)
        {
            if (instance.CastsShadow)
            {
                _casters.AddSolid(instance, instance.WorldBounds);
            }
        }

        _casters.Upload();
    }

    private void ListLayers(CameraPass pass, in Frustum frustum)
    {
        Array.ForEach(_layers, static layer => layer.Clear());
        foreach (var instance in pass.Instances)
        {
            // The index of the solid list; the transparent list of the same depth range comes
            // right after it.
            var (bounds, solid) = (instance.WorldBounds, instance.Material.IsOnTop ? 2 : 0);
            if (!frustum.Touches(bounds))
            {
                continue;
            }

            if (instance.Material.IsTransparent)
            {
                _layers[solid + 1].AddTransparent(instance, bounds, Vector3.Transform(bounds.Centre, pass.View).Z);
            }
            else
            {
                _layers[solid].AddSolid(instance, bounds);
            }
        }

        Array.ForEach(_layers, static layer => layer.Upload());
    }

    private void SetLight(Shader shader, CameraPass pass, ShadowMap? shadows)
    {
        var lighting = Lighting.Of(pass.Light);
        // The third column of the view matrix is the world direction of the camera's Z axis. Its
        // opposite serves as one direction to the eye for the whole picture, so the halfway vector
        // can be a uniform.
        var toEye = -new Vector3(pass.View.M13, pass.View.M23, pass.View.M33);
        shader.Set("toSun", lighting.ToSun);
        shader.Set("halfway", Vector3.Normalize(lighting.ToSun + toEye));
        shader.Set("sun", lighting.Sun);
        shader.Set("sky", lighting.Sky);
        shader.Set("ground", lighting.Ground);
        if (shadows is not null)
        {
            shader.Set("worldToShadow", shadows.WorldToShadow);
            shader.Set("shadowOffset", shadows.TexelSize * ShadowOffsetInTexels);
            _gl.BindTexture(TextureTarget.Texture2D, shadows.Texture);
            _gl.SetSmooth(shader == _fine);
        }
    }

    private void DrawLayers(in Frustum frustum)
    {
        for (var solid = 0; solid < _layers.Length; solid += 2)
        {
            // Halfway into the depth range, a solid on top lands at 0.125 and an ordinary one at
            // 0.625, so what is on top passes the depth test.
            _gl.DepthRange(solid == 0 ? OnTopDepth : 0d, solid == 0 ? 1d : OnTopDepth);
            _layers[solid].Draw(frustum);
            _gl.Enable(EnableCap.Blend);
            _gl.DepthMask(false);
            _layers[solid + 1].Draw(frustum);
            // Must be on again before the next patch, since clearing depth obeys the mask too.
            _gl.DepthMask(true);
            _gl.Disable(EnableCap.Blend);
        }

        // Refresh sets no range of its own and counts on the full one.
        _gl.DepthRange(0d, 1d);
    }

    private void Begin(uint framebuffer, Int2 size, Shader shader, in Frustum frustum)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The viewport spans the whole picture even for a small patch, so one worldToClip serves
        // all patches and their pixels meet.
        _gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        shader.Use();
        shader.Set("worldToClip", frustum.WorldToClip);
    }

    private void End()
    {
        // QuadBatcher sets none of these three, so leaving one on would cut or hide its quads.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.DepthTest);
    }
}
