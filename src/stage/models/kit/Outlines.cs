namespace Plovandra.Stage;

/// <summary>Closed flat figures about the origin. They run clockwise, starting from +y.</summary>
public static class Outlines
{
    /// <summary>The point at a distance on a heading; as with a yaw, 0° is +y and 90° is +x.</summary>
    public static Vector2 Polar(float degrees, float distance)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, cos) * distance;
    }

    public static Vector2[] Circle(int sides, float radius) => Radial(sides, _ => radius);

    public static Vector2[] Star(int points, float outer, float inner) =>
        Radial(points * 2, i => i % 2 == 0 ? outer : inner);

    /// <summary>A circle whose corners stray from it by up to a share of its radius.</summary>
    public static Vector2[] Blob(int sides, float radius, float roughness, int seed)
    {
        var dice = new Dice(seed);
        return Radial(sides, _ => radius * (1f + dice.Range(-roughness, roughness)));
    }

    /// <summary>A rectangle whose corners are cut in the given number of steps; in none, they stay sharp.</summary>
    public static Vector2[] Rounded(float width, float depth, float radius, int steps)
    {
        var inner = (new Vector2(width, depth) / 2f) - new Vector2(radius);
        Vector2[] corners = [new(1f, 1f), new(1f, -1f), new(-1f, -1f), new(-1f, 1f)];
        Vector2[] Arc(Vector2 corner, int quarter) => steps == 0
            ? [corner * (inner + new Vector2(radius))]
            : [.. Enumerable.Range(0, steps + 1)
                .Select(step => (corner * inner) + Polar(90f * (quarter + ((float)step / steps)), radius))];
        return [.. corners.SelectMany(Arc)];
    }

    public static Vector2[] Radial(int sides, Func<int, float> radius) =>
        [.. Enumerable.Range(0, sides).Select(i => Polar(360f * i / sides, radius(i)))];
}
