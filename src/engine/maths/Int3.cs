namespace Plovandra.Engine;

/// <summary>A point in space on whole numbers.</summary>
public readonly record struct Int3(int X, int Y, int Z)
{
    public static implicit operator Vector3(Int3 point) => new(point.X, point.Y, point.Z);
}
