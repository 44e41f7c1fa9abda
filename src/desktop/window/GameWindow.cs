using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plovandra.Desktop;

/// <summary>The window that the player sees.</summary>
internal sealed unsafe class GameWindow : GlWindow
{
    private const float ShareOfDesktop = 0.9f;
    private const int IconSide = 128;
    private const float UsualRefreshRate = 60f;

    /// <summary>A little over the display's rate, so that where the display paces the frames it alone does.</summary>
    private const float RefreshMargin = 1.05f;

    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly Lazy<Renderer> _renderer;
    private Task<SKBitmap>? _icon;

    public GameWindow(Int2? size)
        : base(() => size ?? SizeForDesktop())
    {
        NativeHeap.GiveLargeBlocksBack();

        // The click that brings the window forward is meant for the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetWindowMinimumSize(Handle, SizeOption.SmallestSide, SizeOption.SmallestSide);
        Driver = Gl.GetStringS(StringName.Renderer);
        var isSoftware = SoftwareDrivers.Any(name => Driver.Contains(name, StringComparison.Ordinal));

        // Its shaders take a while to compile, which the first steps of start-up need not wait for.
        _renderer = new(() => new Renderer(Gl, isSoftware ? Quality.Software : Quality.GraphicsCard), false);
    }

    public string Driver { get; }

    public IRenderer Renderer => _renderer.Value;

    public Int2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Int2(width, height);
        }
    }

    /// <summary>Real pixels to one unit of the pointer's position.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <inheritdoc cref="IHost.SafeArea"/>
    public Rect SafeArea
    {
        get
        {
            SDL_Rect area;
            int width, height;
            if (!SDL_GetWindowSafeArea(Handle, &area) || !SDL_GetWindowSize(Handle, &width, &height))
            {
                return new Rect(Vector2.Zero, Vector2.One);
            }

            var (size, min) = (new Vector2(width, height), new Vector2(area.x, height - area.y - area.h));
            return new Rect(min / size, (min + new Vector2(area.w, area.h)) / size);
        }
    }

    /// <summary>More frames a second than this would never be seen.</summary>
    public float UsefulFrameRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            var isKnown = mode is not null && mode->refresh_rate > 0f;
            return RefreshMargin * (isKnown ? mode->refresh_rate : UsualRefreshRate);
        }
    }

    /// <summary>Paints an icon for <see cref="SetIcon"/>, on any thread.</summary>
    public static SKBitmap PaintIcon(Sprite icon)
    {
        var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Paint(canvas, new SKSize(IconSide, IconSide));
        return bitmap;
    }

    /// <summary>Takes an icon that may still be being painted, to show from the first frame after it is done.</summary>
    public void SetIcon(Task<SKBitmap> painting) => _icon = painting;

    /// <summary>Shows the icon once it has been painted.</summary>
    public void ShowIconIfPainted()
    {
        if (_icon is not { IsCompleted: true } painting)
        {
            return;
        }

        _icon = null;
        if (painting.Exception is { } failure)
        {
            Log.Exception(failure.GetBaseException());
            return;
        }

        using var bitmap = painting.Result;
        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void SetTextEntry(bool isOn) => _ = isOn ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);

    private static Int2 SizeForDesktop()
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? new Vector2(desktop.w, desktop.h) * ShareOfDesktop / Screen.Reference
            : new Vector2(0.5f);
        var size = Screen.Reference * Math.Min(room.X, room.Y);
        return new Int2((int)size.X, (int)size.Y);
    }
}
