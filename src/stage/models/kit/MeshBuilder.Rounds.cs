namespace Plovandra.Stage;

public sealed partial class MeshBuilder
{
    /// <summary>A profile of radii, from the foot up, turned about y and closed at both ends.</summary>
    public void Lathe(int sides, params Ring[] profile) => Solid(profile, radius => Outlines.Circle(sides, radius));

    /// <summary>Any figure swept through a profile that scales it; an end is open unless it is a point.</summary>
    public void Lathe(Vector2[] outline, params Ring[] profile) =>
        Sweep(profile, scale => [.. outline.Select(point => point * scale)]);

    public void Cylinder(float radius, float height, Paint paint, int sides = 6) =>
        Lathe(sides, (radius, 0f, paint.Foot), (radius, height, paint.Top));

    public void Cone(float radius, float height, Paint paint, int sides = 6) =>
        Lathe(sides, (radius, 0f, paint.Foot), (0f, height, paint.Top));

    /// <summary>A ball about the pen's origin, not standing on it.</summary>
    public void Ball(float radius, Paint paint, int sides = 7, int bands = 4) =>
        Lathe(sides, Arc(radius, paint, 180f, bands));

    public void Dome(float radius, Paint paint, int sides = 7, int bands = 2) =>
        Lathe(sides, Arc(radius, paint, 90f, bands));

    /// <summary>A lump with a broad shoulder and a slanting crown; every seed gives another.</summary>
    public void Rock(float radius, float height, Paint paint, int seed, int sides = 6)
    {
        var dice = new Dice(seed);
        var outline = Outlines.Blob(sides, radius, 0.14f, seed);
        var slant = Outlines.Polar(dice.Range(0f, 360f), 0.3f * height / radius);
        (float Scale, float Share)[] levels = [(0.88f, 0f), (1f, 0.38f), (0.62f, 0.88f), (0f, 1f)];
        Loft(levels.Select(level => outline.Select(point => point * level.Scale).Select(point =>
        {
            var bump = level.Scale * height * dice.Range(-0.14f, 0.14f);
            var y = (height + Vector2.Dot(point, slant) + bump) * level.Share;
            return (new Vector3(point.X, y, point.Y), paint.At(y / height));
        })));
    }

    /// <summary>The profile of a ball, from an angle away from its top up to the top.</summary>
    private static Ring[] Arc(float radius, Paint paint, float degrees, int bands) =>
    [
        .. Enumerable.Range(0, bands + 1).Select(band =>
        {
            var share = (float)band / bands;
            var point = Outlines.Polar(degrees * (1f - share), radius);
            return new Ring(Math.Max(point.X, 0f), point.Y, paint.At(share));
        }),
    ];
}
