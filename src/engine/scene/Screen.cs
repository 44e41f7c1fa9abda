namespace Plovandra.Engine;

/// <summary>
/// The screen in virtual pixels: origin bottom left, y up, and the reference size always fits inside.
/// </summary>
public static class Screen
{
    public static Vector2 Reference => new(1080f, 1920f);

    public static Vector2 Size => Pixels / Density;

    public static float Aspect => Size.X / Size.Y;

    /// <summary>Real pixels to one virtual pixel.</summary>
    public static float Density => Math.Min(Pixels.X / Reference.X, Pixels.Y / Reference.Y);

    /// <summary>The part of the screen that nothing of the device covers.</summary>
    public static Rect SafeArea
    {
        get
        {
            var share = World.SafeShareNow;
            return new Rect(share.Min * Size, share.Max * Size);
        }
    }

    private static Vector2 Pixels
    {
        get
        {
            var size = World.WindowSizeNow;
            return new Vector2(size.X, size.Y);
        }
    }
}
