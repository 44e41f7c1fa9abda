/*
 * Collects rectangles as triangles and draws them in the order in which they were added. Add
 * starts a new run when the look or tint differs from the last one, and Flush uploads all corners
 * at once, draws run by run and empties the lists. Use sets blending, shader, texture and clip for
 * a run, building each shader variant when it is first needed. The caller binds the framebuffer
 * and viewport before Flush.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>Gathers textured rectangles and draws each run of those that look alike with one call.</summary>
internal sealed class QuadBatcher
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _buffer;
    private readonly List<Corner> _corners = [];
    private readonly List<(Look Look, Color Tint, int First)> _runs = [];
    /// <summary>
    /// One slot for each mix of the four flags, 0 to 15. A flag above Clipped would have to take
    /// its place in this size.
    /// </summary>
    private readonly Shader?[] _shaders = new Shader?[2 * (int)Features.Clipped];

    public QuadBatcher(GL gl)
    {
        (_gl, _layout, _buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.DescribeVertices(2, 2);
    }

    /// <summary>Adds a part of the unit square, which two matrices take onto the window and into the texture.</summary>
    public void Add(in Look look, Rect part, Matrix3x2 toClip, Matrix3x2 toTexture, Color tint)
    {
        // Only neighbours are joined, since order decides what covers what: looks A, B, A make
        // three runs.
        if (_runs.Count == 0 || _runs[^1].Look != look || _runs[^1].Tint != tint)
        {
            _runs.Add((look, tint, _corners.Count));
        }

        var (min, max) = part;
        // Two triangles that share the diagonal from min to max, six corners in all.
        foreach (var point in (ReadOnlySpan<Vector2>)[min, new(max.X, min.Y), max, min, max, new(min.X, max.Y)])
        {
            _corners.Add(new Corner(Vector2.Transform(point, toClip), Vector2.Transform(point, toTexture)));
        }
    }

    public void Flush(float density)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<Corner>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), BufferUsageARB.StreamDraw);
        for (var i = 0; i < _runs.Count; i++)
        {
            var (look, tint, first) = _runs[i];
            Use(look, tint, density);
            // A run ends where the next begins. With runs starting at 0 and 12 and 18 corners in
            // all, the draws take 12 and then 6.
            var end = i + 1 < _runs.Count ? _runs[i + 1].First : _corners.Count;
            _gl.DrawArrays(PrimitiveType.Triangles, first, (uint)(end - first));
        }

        _gl.Disable(EnableCap.Blend);
        _corners.Clear();
        _runs.Clear();
    }

    private void Use(in Look look, Color tint, float density)
    {
        if (look.IsOpaque)
        {
            _gl.Disable(EnableCap.Blend);
        }
        else
        {
            _gl.Enable(EnableCap.Blend);
        }

        var features = (look.Texture != 0 ? Features.Textured : 0)
            | (tint != Color.White ? Features.Tinted : 0)
            | (look.IsGreyed ? Features.Greyed : 0)
            | (look.Clip is not null ? Features.Clipped : 0);
        var shader = _shaders[(int)features] ??= NewShader(features);
        shader.Use();
        // Colour is multiplied by alpha, which is capped at 1: (1, 0.5, 0) at alpha 0.5 becomes
        // (0.5, 0.25, 0, 0.5).
        shader.Set("tint", new Vector4(tint.R, tint.G, tint.B, 1f) * Math.Min(tint.A, 1f));
        _gl.BindTexture(TextureTarget.Texture2D, look.Texture);
        _gl.SetSmooth(!look.IsPixelForPixel);
        // The pattern fails on a null clip, so the clip uniforms are set only for shaders with the
        // Clipped switch.
        if (look.Clip is var (area, radius, softness, isHole))
        {
            var (centre, reach) = (area.Centre * density, area.Size * density / 2f);
            shader.Set("clipCentreAndReach", new Vector4(centre, reach.X, reach.Y));
            // The edge is at least one pixel wide: a softness of 0.25 at density 2 is 0.5 and
            // becomes 1. A hole flips the sign.
            shader.Set(
                "clipRadiusSoftnessAndSide",
                new Vector3(radius * density, Math.Max(softness * density, 1f), isHole ? -1f : 1f));
        }
    }

    /// <summary>
    /// The flags' names are the shader's switches, so 9 gives TEXTURED and CLIPPED, and renaming a
    /// flag changes its switch. A flag of value 0 would match every mix.
    /// </summary>
    private Shader NewShader(Features features) => new(
        _gl,
        "quad",
        Enum.GetValues<Features>().Where(one => features.HasFlag(one)).Select(one => $"{one}".ToUpperInvariant()));

    /// <summary>What rectangles must share to be drawn together. Texture 0 is a plain fill.</summary>
    public readonly record struct Look(uint Texture, bool IsGreyed = false, Clipping? Clip = null)
    {
        /// <summary>
        /// Being part of the record's equality, this and the next property also split runs.
        /// </summary>
        public bool IsOpaque { get; init; }

        public bool IsPixelForPixel { get; init; }
    }

    /// <summary>
    /// Copied to the GPU as it lies in memory, so the fields must match the two pairs of floats
    /// described in the constructor.
    /// </summary>
    private readonly record struct Corner(Vector2 Position, Vector2 TexturePoint);

    /// <summary>
    /// The switches of the quad shader. Software drivers have far quicker paths for the plainest ones.
    /// </summary>
    [Flags]
    private enum Features
    {
        Textured = 1,
        Tinted = 2,
        Greyed = 4,
        Clipped = 8,
    }
}
