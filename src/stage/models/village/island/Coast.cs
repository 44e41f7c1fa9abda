namespace Plovandra.Stage;

/// <summary>The outline of the island, by heading from the middle of the field: 0° is +z and 90° is +x.</summary>
internal static class Coast
{
    public const int FieldCells = 14;
    public const float HalfField = FieldCells / 2f;
    public const float SeaLevel = -1.05f;
    public const float BeachLevel = -0.87f;

    public const float LighthouseHeading = 137f;
    public const float JettyHeading = 184f;
    public const float WindmillHeading = 229f;
    public const float PastureHeading = 88f;
    public const float HighlandHeading = 335f;

    private const float HalfWidth = 8.9f;
    private const float Squareness = 5f;

    public static Vector2 Middle { get; } = new(HalfField - 0.5f);

    /// <summary>A point at a distance out to sea from the edge of the cliff; inland when it is negative.</summary>
    public static Vector2 Point(float heading, float beyondCliff) =>
        Middle + Outlines.Polar(heading, CliffRadius(heading) + beyondCliff);

    /// <summary>The same, but with the bays evened out the further it lies from the land.</summary>
    public static Vector2 Offshore(float heading, float beyondBeach)
    {
        var spread = beyondBeach * 2f;
        var shore = new[] { -1f, -0.5f, 0f, 0.5f, 1f }.Average(step => ShoreRadius(heading + (step * spread)));
        return Middle + Outlines.Polar(heading, shore + beyondBeach);
    }

    /// <summary>A point on a square around the field, a margin away from its edge.</summary>
    public static Vector2 AroundField(float heading, float margin)
    {
        var way = Outlines.Polar(heading, 1f);
        return Middle + (way * (HalfField + margin) / Math.Max(Math.Abs(way.X), Math.Abs(way.Y)));
    }

    /// <summary>How far a point lies outside the field.</summary>
    public static float DistanceFromField(Vector2 point)
    {
        var offset = Vector2.Abs(point - Middle);
        return Math.Max(offset.X, offset.Y) - HalfField;
    }

    public static float BeachWidth(float heading) => 0.3f
        + (1.7f * Swell(heading, 180f, 24f))
        + (1.1f * Swell(heading, 268f, 18f))
        + (1.1f * Swell(heading, 112f, 11f))
        + (0.9f * Swell(heading, 50f, 16f));

    public static float AngleBetween(float heading, float other) =>
        Math.Abs(MathF.IEEERemainder(heading - other, 360f));

    public static Vector3 AtHeight(this Vector2 spot, float y) => new(spot.X, y, spot.Y);

    private static float ShoreRadius(float heading) => CliffRadius(heading) + BeachWidth(heading);

    private static float CliffRadius(float heading)
    {
        var way = Vector2.Abs(Outlines.Polar(heading, 1f));
        var power = MathF.Pow(way.X, Squareness) + MathF.Pow(way.Y, Squareness);
        var square = HalfWidth / MathF.Pow(power, 1f / Squareness);
        var radians = float.DegreesToRadians(heading);
        var bays = (0.28f * MathF.Sin((radians * 9f) + 1f)) + (0.14f * MathF.Sin(radians * 20f));
        return square + bays
            + (2.1f * Swell(heading, LighthouseHeading, 11f))
            + (1.9f * Swell(heading, WindmillHeading, 12f))
            + (1.6f * Swell(heading, PastureHeading, 14f))
            + (3.2f * Swell(heading, HighlandHeading, 30f))
            + (1.2f * Swell(heading, 30f, 14f));
    }

    /// <summary>A bell that is 1 at a heading and has mostly died away at the given angle from it.</summary>
    private static float Swell(float heading, float centre, float width)
    {
        var away = AngleBetween(heading, centre) / width;
        return MathF.Exp(-away * away);
    }
}
