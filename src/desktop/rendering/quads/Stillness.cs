namespace Plovandra.Desktop;

/// <summary>Watches one place in the list of quads from frame to frame, to tell what rests from what moves.</summary>
internal readonly record struct Stillness(Matrix3x2 ToPixels, int FramesAtSize, int FramesInPlace)
{
    /// <summary>A pulse can show the same size twice as it turns, but not more often.</summary>
    private const int FramesToRest = 3;

    private const float Tolerance = 1e-5f;

    public bool KeepsSize => FramesAtSize >= FramesToRest;

    public bool KeepsPlace => FramesInPlace >= FramesToRest;

    public static Stillness AtRest(Matrix3x2 toPixels) => new(toPixels, FramesToRest, FramesToRest);

    public Vector2 Scale => new(ToPixels.X.Length(), ToPixels.Y.Length());

    public Stillness Then(Matrix3x2 toPixels)
    {
        var next = new Stillness(toPixels, 0, 0);
        var keepsSize = Vector2.Distance(Scale, next.Scale) < Tolerance;
        return next with
        {
            FramesAtSize = keepsSize ? Math.Min(FramesAtSize + 1, FramesToRest) : 0,
            FramesInPlace = toPixels == ToPixels ? Math.Min(FramesInPlace + 1, FramesToRest) : 0,
        };
    }
}
