using SkiaSharp;

namespace Plovandra.Desktop;

/// <summary>
/// The real renderer without a window to be seen or a loop, for tools that take pictures: give it to a
/// <see cref="HeadlessHost"/>, call <see cref="World.Draw"/>, and save. The picture is as large as
/// <see cref="World.WindowSize"/>. It needs a display, and belongs to the thread that made it.
/// </summary>
public sealed class HiddenWindow : IRenderer, IDisposable
{
    private readonly GlWindow _window = new(() => (64, 64));
    private readonly Renderer _renderer;
    private Surface? _screen;

    public HiddenWindow()
        : this(Quality.Screenshot)
    {
    }

    internal HiddenWindow(Quality quality) => _renderer = new Renderer(_window.Gl, quality);

    public void Draw(Frame frame)
    {
        if (_screen?.Size != frame.WindowSize)
        {
            _screen?.Dispose();

            // Without depth like a real window, so that the driver takes the same paths.
            _screen = new Surface(_window.Gl, frame.WindowSize, hasDepth: false);
            _renderer.Output = _screen.Framebuffer;
        }

        _renderer.Draw(frame);
    }

    public PixelSprite Photograph(CameraPass pass) => _renderer.Photograph(pass);

    /// <summary>The frame that was drawn last.</summary>
    public SKImage Capture()
    {
        var (size, pixels) = (_screen ?? throw new InvalidOperationException("Nothing has been drawn yet.")).Read();
        return SKImage.FromPixelCopy(new SKImageInfo(size.X, size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
    }

    public void SavePng(string path)
    {
        using var image = Capture();
        image.SavePng(path);
    }

    public void Dispose() => _window.Dispose();
}
