/*
 * Finds the nearest collider along a ray by a linear pass over the current world, with a limit
 * that shrinks at each hit.
 */
namespace Plovandra.Engine;

/// <summary>A half line with a direction of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The nearest running collider on the given layers.</summary>
    public Hit? Cast(Layer layers, float maxDistance = float.PositiveInfinity) => Cast(layers, maxDistance, null);

    internal Hit? Cast(Layer layers, float maxDistance, Predicate<Collider>? filter)
    {
        Hit? nearest = null;
        foreach (var collider in World.Current.Colliders)
        {
            // A null filter lets the collider through, and the strict comparison keeps the first
            // of two at equal distance.
            if (layers.Includes(collider.Node.Layer) && filter?.Invoke(collider) != false
                && collider.DistanceAlong(this) is { } distance && distance < maxDistance)
            {
                nearest = new Hit(collider, Origin + (Direction * distance));
                // With colliders at 7, 9 and 4, the 9 is now rejected and the 4 replaces the 7.
                maxDistance = distance;
            }
        }

        return nearest;
    }

    public readonly record struct Hit(Collider Collider, Vector3 Point);
}
