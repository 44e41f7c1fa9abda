namespace Plovandra.Engine;

/// <summary>
/// A rounded rectangle in screen pixels inside which a quad is drawn or, as a hole, outside which. Its edge fades over
/// <paramref name="Softness"/> pixels.
/// </summary>
public readonly record struct Clipping(Rect Area, float Radius, float Softness, bool IsHole = false)
{
    public bool Shows(Vector2 point) => Area.Contains(point) != IsHole;
}
