/*
 * Keeps a centre and half sizes, from which the corners are derived.
 */
namespace Plovandra.Engine;

/// <summary>A box aligned with the axes; <paramref name="Extents"/> is half its size.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Extents)
{
    public Vector3 Min => Centre - Extents;

    public Vector3 Max => Centre + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2f, (max - min) / 2f);

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Adds up the absolute axis rows, scaled by the extents, to enclose the turned box: 45 degrees
    /// about z takes extents (1, 1, 0) to about (1.41, 1.41, 0).
    /// </summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Centre, m),
        (Vector3.Abs(m.X.AsVector3()) * Extents.X)
            + (Vector3.Abs(m.Y.AsVector3()) * Extents.Y)
            + (Vector3.Abs(m.Z.AsVector3()) * Extents.Z));
}
