using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>Draws frames with OpenGL 3.3. Whatever it leaves in the driver goes with the window's context.</summary>
internal sealed class Renderer : IRenderer
{
    private const int FramesKept = 120;

    private readonly GL _gl;
    private readonly Quality _quality;
    private readonly ScenePainter _scene;
    private readonly QuadPainter _quads;
    private readonly FrameCache<object, Surface> _surfaces = new(FramesKept);

    public Renderer(GL gl, Quality quality)
    {
        (_gl, _quality) = (gl, quality);
        _scene = new ScenePainter(gl, quality);
        _quads = new QuadPainter(gl, quality, texture => _surfaces.TryUse(texture, out var surface) ? surface.Texture : 0);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>The framebuffer that stands for the screen; 0 is the window's own.</summary>
    public uint Output { get; set; }

    public void Draw(Frame frame)
    {
        var isScreenDrawn = false;
        foreach (var pass in frame.Passes)
        {
            if (pass.Target is { } target)
            {
                DrawInto(SurfaceFor(target, PixelsOf(target, frame.Density)), pass);
            }
            else
            {
                DrawScreen(pass, frame.WindowSize);
                isScreenDrawn = true;
            }
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Output);
        _gl.Viewport(0, 0, (uint)frame.WindowSize.X, (uint)frame.WindowSize.Y);
        if (!isScreenDrawn)
        {
            _gl.ClearColor(0f, 0f, 0f, 1f);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        _quads.Draw(frame);
        _scene.EndFrame();
        _surfaces.EndFrame();
    }

    public PixelSprite Photograph(CameraPass pass)
    {
        var target = pass.Target ?? throw new ArgumentException("A photograph needs a target.", nameof(pass));
        using var surface = new Surface(_gl, PixelsOf(target, Screen.Density), Quality.Screenshot.Samples);
        DrawInto(surface, pass);
        return surface.Read();
    }

    private static Int2 PixelsOf(RenderTexture texture, float density)
    {
        var pixels = Vector2.Max(Vector2.Round(texture.Size * density), Vector2.One);
        return new Int2((int)pixels.X, (int)pixels.Y);
    }

    private void DrawScreen(CameraPass pass, Int2 size)
    {
        if (_quality.Samples == 0)
        {
            _scene.Draw(pass, Output, size);
            return;
        }

        var surface = SurfaceFor(this, size);
        DrawInto(surface, pass);
        surface.CopyTo(Output);
    }

    private void DrawInto(Surface surface, CameraPass pass)
    {
        _scene.Draw(pass, surface.Framebuffer, surface.Size);
        surface.Resolve();
    }

    private Surface SurfaceFor(object owner, Int2 size) => _surfaces.TryUse(owner, out var surface) && surface.Size == size
        ? surface
        : _surfaces.Put(owner, new Surface(_gl, size, _quality.Samples));
}
