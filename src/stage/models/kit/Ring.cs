namespace Plovandra.Stage;

/// <summary>One level of a profile: a lathe's radius, or how far a slab's edge is drawn in, at a height.</summary>
public readonly record struct Ring(float Reach, float Y, Color Color)
{
    public static implicit operator Ring((float Reach, float Y, Color Color) ring) =>
        new(ring.Reach, ring.Y, ring.Color);
}
