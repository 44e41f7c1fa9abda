/*
 * Builds sheep, rabbits and butterflies as nodes that animate themselves. Each mesh is drawn on
 * first use and then shared by the nodes that show it. Part pairs a mesh with a pose that runs on
 * enabling and again each frame, and every pose sets its values outright from the time, so no
 * state passes between frames. Only child parts are posed, which leaves the node a caller gets
 * back free to be placed.
 */
namespace Plovandra.Stage;

/// <summary>The creatures of the meadow, each on a loose node that keeps itself moving.</summary>
internal static class Animals
{
    private static readonly Paint Fleece = (Color.Hex(0xD8CFE0), Color.White);
    private static readonly Paint Fur = (Color.Hex(0xC9A080), Color.Hex(0xFFF4E6));
    private static readonly Color Muzzle = Color.Hex(0x584866);
    private static readonly Material Lively = new() { CastsShadow = false };

    private static Mesh SheepBody => field ??= MeshBuilder.Build(pen =>
    {
        pen.Up(0.4f).Scaled(1f, 0.9f, 1.25f).Smooth.Ball(0.27f, Fleece, 8);
        // The stretch comes before the ring, so the curls sit on an oval with radii of 0.17 along
        // x and 0.221 along z, like the long body.
        foreach (var curl in pen.Up(0.42f).Scaled(1f, 1f, 1.3f).Around(6, 0.17f))
        {
            curl.Smooth.Ball(0.15f, Fleece, 6, 3);
        }

        foreach (var leg in pen.Turned(45f).Around(4, 0.2f))
        {
            leg.Cylinder(0.05f, 0.28f, Muzzle, 4);
        }
    });

    private static Mesh SheepHead => field ??= MeshBuilder.Build(pen =>
    {
        var head = pen.At(0f, 0.06f, -0.2f);
        head.Scaled(0.95f, 1f, 1.2f).Smooth.Ball(0.15f, Muzzle);
        head.At(0f, 0.11f, 0.05f).Smooth.Dome(0.11f, Color.White, 6);
        foreach (var side in head.Up(0.04f).Turned(90f).Around(2, 0.1f))
        {
            // Each pen's +z points out sideways, so a tilt of 100° lays the ear outwards and 10°
            // below level.
            side.Turned(100f, 0f, 0f).Scaled(0.3f, 0.19f, 0.2f).Shard(Muzzle, 4);
        }

        Eyes(head.At(0f, 0.095f, -0.115f), Color.White);
    });

    private static Mesh RabbitBody => field ??= MeshBuilder.Build(pen =>
    {
        pen.Up(0.17f).Scaled(1f, 1f, 1.25f).Smooth.Ball(0.19f, Fur);
        pen.At(0f, 0.2f, 0.26f).Smooth.Ball(0.08f, Color.White, 5, 3);
        var head = pen.At(0f, 0.34f, -0.19f);
        head.Smooth.Ball(0.14f, Fur);
        head.At(0f, 0f, -0.14f).Ball(0.028f, Hues.Rose, 4, 2);
        Eyes(head.At(0f, 0.07f, -0.1f), Hues.Hollow);
        foreach (var lean in new[] { -16f, 16f })
        {
            head.Turned(20f, 0f, lean).Up(0.08f).Scaled(0.24f, 0.34f, 0.14f).Smooth.Shard((Hues.Rose, Fur.Top), 4);
        }
    });

    /// <summary>Both wings, raised; squashing it along x and y flaps them.</summary>
    private static Mesh Wings => field ??= MeshBuilder.Build(pen =>
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var wing = pen.Turned(0f, 0f, side * 30f);
            wing.At(side * 0.1f, 0f, 0.05f).Patch(Outlines.Circle(6, 0.1f), Color.White);
            // The 0.003 lift keeps the overlapping wings out of one plane, where they would
            // flicker.
            wing.At(side * 0.07f, 0.003f, -0.07f).Patch(Outlines.Circle(6, 0.07f), Color.White.Darker(0.12f));
        }

        pen.Up(0.02f).Patch(0.035f, 0.22f, Hues.Hollow);
    });

    public static Node Sheep()
    {
        var sheep = new Node("Sheep");
        var body = Part(sheep, SheepBody, (node, _) => node.LocalEuler = new Vector3(0f, 50f, 0f));
        Part(body, SheepHead, (head, time) =>
        {
            var grazing = Maths.SmoothStep((MathF.Sin(time * 0.8f) * 2f) + 0.3f);
            head.LocalPosition = new Vector3(0f, 0.45f, -0.24f);
            // Grazing scales the 5° nibble too, so it dies away as the head lifts; at full grazing
            // the pitch runs between -60° and -50°.
            head.LocalEuler = new Vector3(
                grazing * (-55f + (5f * MathF.Sin(time * 9f))), 14f * MathF.Sin(time * 1.3f), 0f);
        });
        return sheep;
    }

    public static Node Rabbit()
    {
        const float hopsPerLap = 7f;
        const float secondsPerHop = 1.3f;
        var rabbit = new Node("Rabbit");
        Part(rabbit, RabbitBody, (body, time) =>
        {
            // A hop fills the first 1/3.5 of its 1.3 seconds, about 0.37, and the rabbit rests for
            // the remainder. At 1.43 seconds the phase is 0.1, leap is 0.35 and the heading is
            // 1.35 / 7 * 360, about 69°. Leap ends at 1 just where the next whole hop takes over,
            // so the heading doesn't jump.
            var leap = Maths.Clamp01(time / secondsPerHop % 1f * 3.5f);
            var heading = (MathF.Floor(time / secondsPerHop) + leap) / hopsPerLap * 360f;
            var spot = Outlines.Polar(heading, 0.3f);
            body.LocalPosition = new Vector3(spot.X, 0.22f * MathF.Sin(leap * MathF.PI), spot.Y);
            // The head lies at −z, so heading - 90 faces it along the clockwise path.
            body.LocalEuler = new Vector3(18f * MathF.Sin(leap * MathF.Tau), heading - 90f, 0f);
        });
        return rabbit;
    }

    public static Node WithButterflies(Node flowers, params Color[] colors)
    {
        foreach (var (index, color) in colors.Index())
        {
            // A shift of 2.4 seconds puts neighbours 168° apart in heading and out of beat.
            var head = index * 2.4f;
            Part(flowers, Wings, (butterfly, time) => Flutter(butterfly, time + head), Lively with { Tint = color });
        }

        return flowers;
    }

    private static void Flutter(Node butterfly, float time)
    {
        var heading = time * 70f;
        var spot = Outlines.Polar(heading, 0.45f + (0.15f * MathF.Sin(time * 2.1f)));
        var beat = MathF.Sin(time * 15f);
        butterfly.LocalPosition = new Vector3(spot.X, 0.7f + (0.12f * MathF.Sin(time * 3.3f)), spot.Y);
        // The larger wings at +z lead, hence plus 90 where the rabbit has minus.
        butterfly.LocalEuler = new Vector3(0f, heading + 90f, 0f);
        // Widening x while lowering y flattens the wings from 30° to about 15° at beat 1; the
        // reverse folds them up to about 70° at beat -1.
        butterfly.LocalScale = new Vector3(0.75f + (0.35f * beat), 1.2f - (0.7f * beat), 1f);
    }

    private static void Eyes(MeshBuilder pen, Color color)
    {
        foreach (var eye in pen.BothSides(0.062f))
        {
            eye.Smooth.Ball(0.028f, color, 4, 2);
        }
    }

    private static Node Part(Node parent, Mesh mesh, Action<Node, float> pose, Material? material = null)
    {
        var part = parent.Add(new Node());
        part.Attach(new MeshView(mesh, material));
        part.Attach(new Posed(pose));
        return part;
    }
}
