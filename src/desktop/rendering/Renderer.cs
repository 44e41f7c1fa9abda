/*
 * Turns a frame into pixels in two stages: each camera pass brings its kept picture up to date off
 * the screen, then the quads are drawn into the output with the main camera's picture as backdrop.
 * Pictures live in a cache shared with the quad painter, and both caches are told of the frame's
 * end only after all drawing. Photographs take a separate path that leaves that cache alone.
 */
using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>Draws frames with OpenGL 3.3. Whatever it leaves in the driver goes with the window's context.</summary>
internal sealed class Renderer : IRenderer
{
    private const int FramesKept = 120;

    /// <summary>
    /// Key for the pass that has no target; other passes are keyed by their render texture.
    /// </summary>
    private static readonly object MainCamera = new();

    private readonly GL _gl;
    private readonly Quality _quality;
    private readonly MeshPainter _meshes;
    private readonly QuadPainter _quads;
    private readonly FrameCache<object, CameraPicture> _pictures = new(FramesKept);

    public Renderer(GL gl, Quality quality)
    {
        (_gl, _quality) = (gl, quality);
        _meshes = new MeshPainter(gl);
        _quads = new QuadPainter(gl, quality, _pictures);
        // Source colours are added unscaled, so they must already be multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>The framebuffer that stands for the screen; 0 is the window's own.</summary>
    public uint Output { get; set; }

    public void Draw(Frame frame)
    {
        Surface? backdrop = null;
        var isBackdropHidden = QuadPainter.HidesBackdrop(frame);
        foreach (var pass in frame.Passes)
        {
            // The main camera's picture waits until it can be seen, and is kept so that only what changed meanwhile
            // is drawn then.
            if (pass.Target is null && isBackdropHidden)
            {
                _pictures.TryUse(MainCamera, out _);
                continue;
            }

            var picture = pass.Target is { } target
                ? PictureOf(target, PixelsOf(target, frame.Density))
                : PictureOf(MainCamera, frame.WindowSize);
            // The budget is counted in window pixels: a share of 0.1 in a 1920 by 1080 window
            // allows 207,360, enough to draw a whole 400 by 400 target finely.
            picture.Update(pass, _quality.FineShare * frame.WindowSize.X * frame.WindowSize.Y);
            backdrop = pass.Target is null ? picture.Surface : backdrop;
        }

        // Updating pictures binds other framebuffers, so the output is bound again here.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Output);
        _gl.Viewport(0, 0, (uint)frame.WindowSize.X, (uint)frame.WindowSize.Y);
        _quads.Draw(frame, backdrop);
        _meshes.EndFrame();
        _pictures.EndFrame();
    }

    public PixelSprite Photograph(CameraPass pass)
    {
        var target = pass.Target ?? throw new ArgumentException("A photograph needs a target.", nameof(pass));
        using var picture = new CameraPicture(_gl, _meshes, PixelsOf(target, Screen.Density));
        // A new picture is wholly stale and starts out calm, so with no limit this single update
        // draws everything finely.
        picture.Update(pass, float.PositiveInfinity);
        return picture.Surface.Read();
    }

    private static Int2 PixelsOf(RenderTexture texture, float density)
    {
        // At least one pixel each way, since the size is later used as a divisor.
        var pixels = Vector2.Max(Vector2.Round(texture.Size * density), Vector2.One);
        return new Int2((int)pixels.X, (int)pixels.Y);
    }

    private CameraPicture PictureOf(object camera, Int2 size) =>
        _pictures.TryUse(camera, out var picture) && picture.Surface.Size == size
            ? picture
            : _pictures.Put(camera, new CameraPicture(_gl, _meshes, size));
}
