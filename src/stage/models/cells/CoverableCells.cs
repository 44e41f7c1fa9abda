/*
 * Draws ice, crystal and slime, which share one faintly glowing material. Ice and slime have a
 * common base and three decor meshes, cracks or faces, while crystal is a single mesh without
 * decor. DecorTurns is left at false, because the cracks and faces are drawn for a fixed
 * direction.
 */
namespace Plovandra.Stage;

/// <summary>The low cells that a piece may be put on.</summary>
internal static class CoverableCells
{
    public static readonly Paint Goo = (Color.Hex(0x4A9E1E), Color.Hex(0xCDF63F));

    private const float IceTop = 0.14f;

    private static readonly Paint Frost = (Color.Hex(0x49AEEB), Color.Hex(0xC4F0FF));
    private static readonly Material Luminous = new() { Glow = 0.12f };

    public static CellModel Ice() =>
        new(MeshBuilder.Build(IceSheet), Crack(0f, 0.1f), Crack(-90f, -0.18f), Crack(0f, 0.2f)) { Material = Luminous };

    public static CellModel Crystal() => new(MeshBuilder.Build(pen =>
    {
        var gem = Hues.Amethyst;
        // With an outline, a ring's first number is a share of that outline; with a count of
        // sides, as in the next call, it is a radius.
        pen.Lathe(Outlines.Star(6, 0.47f, 0.36f), (1f, 0.01f, gem.Top), (0.6f, 0.05f, gem.Foot.Darker(0.3f)));
        pen.Turned(30f).Lathe(6, (0.17f, 0.02f, gem.Foot), (0.25f, 0.17f, gem.At(0.45f)), (0.14f, 0.29f, gem.Top));
        foreach (var shard in pen.Up(0.04f).Around(6, 0.17f))
        {
            shard.Turned(64f, 0f, 0f).Scaled(0.36f, 0.31f, 0.36f).Shard(gem, 4);
        }
    }))
    {
        Material = Luminous,
    };

    public static CellModel Slime() => new(MeshBuilder.Build(SlimeBody), SlimeFace(-14f), SlimeFace(0f), SlimeFace(14f))
    {
        Material = Luminous,
    };

    private static void IceSheet(MeshBuilder pen)
    {
        pen.Frame(
            0.94f, 0.94f, 0.11f, 1, (0f, 0f, Frost.Foot), (0f, 0.08f, Frost.At(0.4f)), (0.06f, IceTop, Color.White));
        // The face fills the frame's opening exactly: 0.94 less 0.06 on both sides is 0.82, and
        // the corner radius 0.11 less 0.06 is 0.05. Its tint runs across the diagonal, from about
        // 0.1 of the paint at the near right corner to about 1 at the far left, where the glint
        // lies.
        pen.Face(
        [
            .. Outlines.Rounded(0.82f, 0.82f, 0.05f, 1).Select(point =>
                (new Vector3(point.X, IceTop, point.Y), Frost.At(0.55f + ((point.Y - point.X) * 0.6f)))),
        ]);
        var glint = pen.Up(IceTop + 0.008f).Turned(-45f);
        glint.At(0f, 0f, 0.25f).Patch(0.42f, 0.07f, Color.White);
        glint.At(0f, 0f, 0.36f).Patch(0.22f, 0.035f, Color.White);
    }

    /// <summary>A forked crack that runs in from the right or the near edge.</summary>
    private static Mesh Crack(float yaw, float along) => MeshBuilder.Build(pen =>
    {
        var start = pen.Up(IceTop + 0.008f).Turned(yaw).At(along, 0f, -0.41f);
        // Both forks leave from this one pen. Measured from the start, the crack heads 25 degrees,
        // then one fork goes to -40 and back to 15, and the other to 65.
        var bend = Split(start.Turned(25f), 0.17f, 0.05f);
        Split(Split(bend.Turned(-65f), 0.15f, 0.036f).Turned(55f), 0.17f, 0.024f);
        Split(bend.Turned(40f), 0.14f, 0.026f);
    });

    /// <summary>Draws one straight stretch of a crack and returns a pen at its end.</summary>
    private static MeshBuilder Split(MeshBuilder pen, float length, float width)
    {
        pen.Patch(
            [new(-width / 2f, 0f), new(-width / 4f, length), new(width / 4f, length), new(width / 2f, 0f)],
            Color.White);
        // Stopping 0.01 short makes the next stretch overlap this one, so no gap opens where the
        // crack turns.
        return pen.At(0f, 0f, length - 0.01f);
    }

    private static void SlimeBody(MeshBuilder pen)
    {
        // The lift comes before the scaling and is not squashed by it. The body therefore runs
        // from 0.1 - 0.8 * 0.12 = 0.004, just off the floor, to 0.1 + 0.8 * 0.37 = 0.396.
        pen.Up(0.1f).Scaled(1f, 0.8f, 0.92f).Smooth.Lathe(
            14,
            (0.34f, -0.12f, Goo.Foot),
            (0.385f, 0.05f, Goo.At(0.3f)),
            (0.27f, 0.28f, Goo.At(0.75f)),
            (0f, 0.37f, Goo.Top));
        var puddle = Outlines.Rounded(0.92f, 0.92f, 0.34f, 4);
        pen.Smooth.Lathe(puddle, (1f, 0f, Goo.Foot), (0.92f, 0.06f, Goo.At(0.55f)), (0.7f, 0.06f, Goo.Foot));
        pen.At(-0.15f, 0.375f, 0.07f).Turned(0f, 30f, 22f).Scaled(0.6f, 1f, 1f)
            .Patch(Outlines.Circle(6, 0.07f), Color.White);
    }

    private static Mesh SlimeFace(float glance) => MeshBuilder.Build(pen =>
    {
        foreach (var eye in pen.Turned(glance).At(0f, 0.31f, -0.19f).BothSides(0.125f))
        {
            var outwards = eye.Turned(-45f, 0f, 0f);
            outwards.Scaled(1f, 0.7f, 1.1f).Smooth.Dome(0.105f, Color.White, 8);
            // The pupil moves the same way as the face turns: a glance of 14 swings the face to
            // the left and shifts the pupil 0.014 further left. The white highlight keeps its
            // place.
            outwards.At(-glance * 0.001f, 0.076f, 0f).Patch(Outlines.Circle(8, 0.055f), Hues.Hollow);
            outwards.At(-0.02f, 0.082f, 0.022f).Patch(Outlines.Circle(4, 0.02f), Color.White);
        }

        pen.Turned(glance).At(0f, 0.215f, -0.34f).Turned(-62f, 0f, 0f)
            .Patch([new(-0.07f, 0.01f), new(0.07f, 0.01f), new(0.035f, -0.045f), new(-0.035f, -0.045f)], Hues.Hollow);
    });
}
