namespace Plovandra.Engine;

/// <summary>
/// A sprite stretched over <paramref name="Area"/>, which <paramref name="ToScreen"/> takes to screen pixels. Without a
/// sprite it is a plain fill of its tint.
/// </summary>
public readonly record struct Quad(
    Sprite? Sprite, Rect Area, Matrix3x2 ToScreen, Color Tint, bool IsGreyed, Clipping? Clip)
{
    /// <summary>The part of the area that is drawn, in shares of its size from the bottom left.</summary>
    public Rect Crop { get; init; } = new(Vector2.Zero, Vector2.One);
}
