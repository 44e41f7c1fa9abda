namespace Plovandra.Engine;

/// <summary>
/// A box in its node's space that rays hit. An <see cref="IPressHandler"/> on the same node hears presses on it.
/// </summary>
public sealed class Collider(Vector3 size, Vector3 centre = default) : Component
{
    public Vector3 Size { get; set; } = size;

    internal float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
        {
            return null;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal) - centre;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (a, b) = (((-Size / 2f) - origin) / direction, ((Size / 2f) - origin) / direction);
        var (entries, exits) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        var entry = Math.Max(entries.X, Math.Max(entries.Y, entries.Z));
        var exit = Math.Min(exits.X, Math.Min(exits.Y, exits.Z));
        return entry >= 0f && entry <= exit ? entry : null;
    }

    protected override void OnEnable() => World.Current.Colliders.Add(this);

    protected override void OnDisable() => World.Current.Colliders.Remove(this);
}
