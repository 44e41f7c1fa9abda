/*
 * Draws a whole camera picture into a framebuffer, without patches. Draw renders the shadow map
 * first if the light has shadow bounds, then clears the target, sets the shader's uniforms and
 * draws two layers: the ordinary instances, then those on top. Each layer draws solids before
 * transparent instances, so that the latter blend over what is behind them. EndFrame passes the
 * end of a frame on to the batcher.
 */
using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>Draws what a camera sees.</summary>
internal sealed class ScenePainter(GL gl, Quality quality)
{
    /// <summary>The nearest share of the depth buffer is kept for what is drawn on top, which saves clearing it.</summary>
    private const double OnTopDepth = 0.25;

    private static readonly Light DefaultLight = new();
    /// <summary>
    /// Stands in for a light's rotation when a pass has no light; DefaultLight then gives only
    /// colours and intensity, and its Node is not read.
    /// </summary>
    private static readonly Vector3 DefaultToSun = Vector3.Normalize(new Vector3(-0.4f, 0.8f, -0.45f));

    private readonly MeshBatcher _batcher = new(gl);
    private readonly ShadowMap _shadows = new(gl, quality.ShadowMapSize);
    private readonly Shader _plain = new(gl, "mesh");
    /// <summary>
    /// The soft switch is fixed here, and Use picks the shadow offset by the same quality setting,
    /// so the two agree.
    /// </summary>
    private readonly Shader _shadowed = new(gl, "mesh", quality.HasSoftShadows ? ["SHADOWED", "SOFT"] : ["SHADOWED"]);
    /// <summary>
    /// Both lists are scratch space that DrawLayer refills, kept as fields to spare an allocation
    /// for each layer.
    /// </summary>
    private readonly List<MeshInstance> _solid = [];
    private readonly List<MeshInstance> _transparent = [];

    public void Draw(CameraPass pass, uint framebuffer, Int2 size)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        var shader = _plain;
        if (pass.Light is { ShadowBounds: { } bounds } light)
        {
            // Comes before the target is bound, so that the framebuffer and viewport set below are
            // the ones in force for the scene.
            _shadows.Draw(pass.Instances, light.Node.Rotation, bounds, _batcher);
            shader = _shadowed;
        }

        var frustum = new Frustum(pass.View * pass.Projection);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        var (r, g, b, a) = pass.Background;
        gl.ClearColor(r * a, g * a, b * a, a);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Use(shader, pass, frustum);
        DrawLayer(pass, frustum, isOnTop: false);
        DrawLayer(pass, frustum, isOnTop: true);
        gl.DepthRange(0d, 1d);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
    }

    public void EndFrame() => _batcher.EndFrame();

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private void Use(Shader shader, CameraPass pass, in Frustum frustum)
    {
        var light = pass.Light ?? DefaultLight;
        // A light shines along its own Z axis, so the way to the sun is the opposite axis, turned
        // by the node's rotation.
        var toSun = pass.Light is null ? DefaultToSun : Vector3.Transform(-Vector3.UnitZ, light.Node.Rotation);
        var toEye = -new Vector3(pass.View.M13, pass.View.M23, pass.View.M33);
        shader.Use();
        shader.Set("worldToClip", frustum.WorldToClip);
        shader.Set("worldToShadow", _shadows.WorldToShadow);
        // Scaling by the texel's width keeps the offset at 2.5 or 1.2 texels however large the
        // shadowed part of the world is.
        shader.Set("shadowOffset", _shadows.TexelSize * (quality.HasSoftShadows ? 2.5f : 1.2f));
        shader.Set("toSun", toSun);
        shader.Set("halfway", Vector3.Normalize(toSun + toEye));
        shader.Set("sun", Rgb(light.Color) * light.Intensity);
        shader.Set("sky", Rgb(light.SkyColor));
        shader.Set("ground", Rgb(light.GroundColor));
    }

    private void DrawLayer(CameraPass pass, in Frustum frustum, bool isOnTop)
    {
        _solid.Clear();
        _transparent.Clear();
        foreach (var instance in pass.Instances)
        {
            // The two calls ask for opposite values of isOnTop, so an instance lands in one layer
            // at most.
            if (instance.Material.IsOnTop == isOnTop && frustum.Touches(instance))
            {
                (instance.Material.IsTransparent ? _transparent : _solid).Add(instance);
            }
        }

        gl.DepthRange(isOnTop ? 0d : OnTopDepth, isOnTop ? OnTopDepth : 1d);
        _batcher.DrawByMesh(_solid);
        gl.Enable(EnableCap.Blend);
        // Transparent instances are still tested against the solids' depths but write none, so
        // they cannot hide one another.
        gl.DepthMask(false);
        _batcher.DrawFarthestFirst(_transparent, pass.View);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }
}
