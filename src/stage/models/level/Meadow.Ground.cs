/*
 * Draws the lawn and what lies flat on it, and supplies the lane and the middle point that the
 * scenery planning shares. DrawGround lays the grass first, then clover, the lane's green verge,
 * the lane itself and the pond, with small lifts that keep overlapping layers apart. CutCorners
 * softens the lane, the clover and the pond. The dice start from constants, so the order of rolls
 * decides the shapes.
 */
namespace Plovandra.Stage;

public static partial class Meadow
{
    private const float PondRadius = 2.3f;
    private const float LaneWidth = 0.5f;

    private static readonly Color SunnyGrass = Color.Hex(0x9AD957);
    private static readonly Color DeepGrass = Color.Hex(0x3B9650);

    private static Vector2 Middle => new(3.5f, 2.5f);

    private static Vector2 Pond => new(-5.4f, 2.4f);

    /// <summary>From the woods past the pond and the front of the tray, and on by the farm's door.</summary>
    private static IReadOnlyList<Vector2> Lane => field ??= Smoothed(
    [
        new(-40f, -9f), new(-16f, -1f), new(-9f, -2f), new(-4.4f, -5.4f), new(0.5f, -6.1f), new(4.5f, -5.2f),
        new(8.6f, -6f), new(11.4f, -2.6f), new(10f, 2f), new(11.2f, 6f), new(10.2f, 10.4f), new(13f, 15f),
        new(20f, 36f),
    ]);

    private static void DrawGround(MeshBuilder pen)
    {
        const int spokes = 16;
        float[] radii = [150f, 28f, 19f, 13f, 8f, 0f];
        var dice = new Dice(5);
        pen.Loft(radii.Select(radius => Outlines.Circle(spokes, radius).Select(offset =>
        {
            var spot = Middle + offset;
            return (new Vector3(spot.X, 0f, spot.Y), GrassAt(radius, dice.Range(-0.08f, 0.08f)));
        })));
        DrawClover(pen.Up(0.008f));
        // Both strips roll dice with the same seed, so the green one is 0.64 / 0.5 = 1.28 times as
        // wide at each point and shows along both sides of the sand.
        DrawLane(pen.Up(0.02f), LaneWidth + 0.14f, (Hues.GrassLight, SunnyGrass));
        DrawLane(pen.Up(0.035f), LaneWidth, (Hues.Sand, Color.Lerp(Hues.Sand, Hues.TimberLight, 0.45f)));
        pen.At(Pond).Smooth.Lathe(
            Rounded(Outlines.Blob(8, PondRadius, 0.2f, 6)),
            (1.2f, 0.02f, Hues.GrassLight),
            (1.12f, 0.07f, Hues.Sand),
            (1.01f, 0.03f, Hues.Sand.Darker(0.12f)),
            (1f, 0.03f, Color.White),
            (0.95f, 0.03f, Hues.Shallows),
            (0.65f, 0.03f, Hues.Water),
            (0f, 0.03f, Hues.Water.Darker(0.12f)));
    }

    /// <summary>Patches of a lighter or a darker green, which keep the lawn from looking painted in one go.</summary>
    private static void DrawClover(MeshBuilder pen)
    {
        var dice = new Dice(12);
        foreach (var (index, spot) in Scattered(dice, 3.6f, new Vector2(14.4f, 10.8f)).Index())
        {
            if (!Clearing.Contains(spot))
            {
                var color = GrassAt(Vector2.Distance(spot, Middle), index % 2 == 0 ? 0.14f : -0.18f);
                // Each patch lies 0.0001 above the one before, so that overlapping ones do not
                // flicker. The grid gives at most 9 x 7 = 63 spots, so the highest lies at about
                // 0.014, still under the verge at 0.02.
                pen.At(spot).Up(index * 0.0001f).Scaled(1.3f, 1f, 1f).Lathe(
                    Rounded(Outlines.Blob(7, dice.Range(0.7f, 1.2f), 0.35f, index)), (1f, 0f, color), (0f, 0f, color));
            }
        }
    }

    /// <summary>
    /// Without shade, distance 13 gives 0.5 - 0.05 = 0.45, and from 27.3 on the grass is wholly
    /// DeepGrass.
    /// </summary>
    private static Color GrassAt(float distance, float shade) =>
        Color.Lerp(SunnyGrass, DeepGrass, Maths.Clamp01((distance / 26f) + shade - 0.05f));

    private static void DrawLane(MeshBuilder pen, float width, Paint paint)
    {
        var dice = new Dice(9);
        // The list fixes the rolls. The edges are read twice below, and a lazy sequence would roll
        // anew, so neighbouring quads would not meet.
        var edges = Lane.Select((spot, i) =>
        {
            var way = Vector2.Normalize(Lane[Math.Min(i + 1, Lane.Count - 1)] - Lane[Math.Max(i - 1, 0)]);
            // The width counts to each side of the centre, so the lane is about twice LaneWidth
            // across.
            var right = new Vector3(way.Y, 0f, -way.X) * width * dice.Range(0.85f, 1.15f);
            var centre = new Vector3(spot.X, 0f, spot.Y);
            return (Left: centre - right, Right: centre + right, Color: paint.At(dice.Range(0f, 1f)));
        }).ToList();
        foreach (var (near, far) in edges.Zip(edges.Skip(1)))
        {
            pen.Face((near.Left, near.Color), (far.Left, far.Color), (far.Right, far.Color), (near.Right, near.Color));
        }
    }

    private static Vector2[] Smoothed(Vector2[] line) => CutCorners(CutCorners(line));

    /// <summary>
    /// Repeating the first point closes the outline, so the corner at the seam is cut too, and n
    /// points become 2n.
    /// </summary>
    private static Vector2[] Rounded(Vector2[] outline) => CutCorners([.. outline, outline[0]]);

    /// <summary>
    /// Replaces each segment by its points at one and three quarters, so n points become 2(n - 1)
    /// and the ends draw in. The lane goes from 13 points to 24, then 46.
    /// </summary>
    private static Vector2[] CutCorners(Vector2[] line) =>
    [
        .. line.Zip(line.Skip(1), (a, b) => new[] { Vector2.Lerp(a, b, 0.25f), Vector2.Lerp(a, b, 0.75f) })
            .SelectMany(pair => pair),
    ];
}
