/*
 * Holds two corners and does not check their order.
 */
namespace Plovandra.Engine;

/// <summary>An upright rectangle; y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2f;

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, so rectangles that only share an edge do not overlap, though Contains counts edges
    /// as inside.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// Without an overlap Min exceeds Max on some axis: 0 to 1 with 2 to 3 gives 2 to 1, which
    /// contains no point.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(Matrix3x2 m)
    {
        var centre = Vector2.Transform(Centre, m);
        var reach = ((Vector2.Abs(m.X) * Size.X) + (Vector2.Abs(m.Y) * Size.Y)) / 2f;
        return new Rect(centre - reach, centre + reach);
    }
}
