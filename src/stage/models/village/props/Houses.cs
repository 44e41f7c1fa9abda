/*
 * Extends MeshBuilder with houses, towers and a windmill, assembled from boxes, lathes and flat
 * panels. A builder takes a pen at the middle of the building's foot and draws upwards from there.
 * Walls are detailed in their own frame: a pen is moved to the wall and turned so that −z points
 * outwards, after which Front, Side and Pane can ignore which wall they are on. MillTower and
 * Sails are separate so that the sails can be drawn apart from the tower.
 */
namespace Plovandra.Stage;

/// <summary>Houses and towers. Doors face −z, and only the sides that the camera sees have windows.</summary>
internal static class Houses
{
    public const float SailTilt = 8f;

    /// <summary>
    /// Sails drawn separately need this point and SailTilt to line up with the pen that MillTower
    /// returns. From 1.45 up, an arm of 1.1 still clears the ground.
    /// </summary>
    public static readonly Vector3 MillHub = new(0f, 1.45f, -0.56f);

    private const float Storey = 0.3f;
    /// <summary>
    /// Lifts details off the surface behind them; in the same plane the two would flicker.
    /// </summary>
    private const float Proud = 0.006f;

    /// <summary>A gabled house with walls of the given size; tall walls get a second storey.</summary>
    public static void House(this MeshBuilder pen, Vector3 size, Paint tiles, Paint? walls = null)
    {
        var paint = walls ?? VillageHues.Whitewash;
        var rise = size.X * 0.52f;
        pen.Box(size.X, size.Y, size.Z, paint);
        pen.Up(size.Y).Turned(90f).Roof(size.Z, rise, size.X, tiles, paint.Top, size.X > 0.55f ? 3 : 2);
        Front(pen.At(0f, 0f, (-size.Z / 2f) - Proud), size.X, size.Y);
        // The quarter turn makes the +x wall look like a front wall to Side, so depth takes the
        // place of width.
        Side(pen.At((size.X / 2f) + Proud, 0f, 0f).Turned(-90f), size.Z, size.Y);

        // The chimney starts at half the roof's rise, inside the roof, and ends at 1.3 times the
        // rise, above the ridge.
        var chimney = pen.At(size.X * 0.22f, size.Y + (rise * 0.5f), size.Z * 0.2f);
        chimney.Box(0.11f, rise * 0.8f, 0.11f, paint);
        chimney.Up((rise * 0.8f) + Proud).Patch(0.06f, 0.06f, Hues.SoilDark);
    }

    /// <summary>A clock tower with a spire.</summary>
    public static void Tower(this MeshBuilder pen, float radius, float height, Paint tiles)
    {
        var side = radius * 1.6f;
        pen.Box(side, height, side, VillageHues.Whitewash);
        // The eaves' corners reach 1.5 radii, while the box's corners lie at about 1.13, so the
        // roof overhangs. It also starts 0.02 below the wall's top, which hides the joint.
        pen.Up(height).Turned(45f).Lathe(
            Outlines.Circle(4, radius),
            (1.5f, -0.02f, tiles.Foot),
            (0.75f, 0.13f, tiles.At(0.6f)),
            (0f, 0.46f, tiles.Top));
        pen.Up(height + 0.42f).Scaled(0.8f).Pennant(Hues.Gold);
        // The unturned pen serves the −z wall and the turned one the +x wall, the same two sides
        // that House details.
        foreach (var wall in new[] { pen, pen.Turned(-90f) })
        {
            var dial = wall.At(0f, height - 0.19f, (-side / 2f) - Proud);
            dial.Turned(-90f, 0f, 0f).Patch(Outlines.Circle(8, radius * 0.52f), Hues.Gold);
            dial.At(0f, -0.01f, -Proud).Panel(0.02f, 0.08f, Hues.Hollow);
            dial.At(0.025f, -0.01f, -Proud).Panel(0.06f, 0.02f, Hues.Hollow);
        }
    }

    /// <summary>A round stone tower with a pointed cap.</summary>
    public static void Turret(this MeshBuilder pen, float radius, float height, Paint tiles)
    {
        pen.Cylinder(radius, height, Hues.Stone, 8);
        pen.Up(height).Cone(radius * 1.3f, 0.42f, tiles, 8);
        pen.Up(height + 0.38f).Scaled(0.8f).Pennant(Hues.Berry);
        // The turn centres the window on a flat side of the octagon. Such a side lies at about
        // 0.92 of the radius, so 0.95 sits just in front of it.
        pen.Turned(-22.5f).At(0f, height - 0.26f, -radius * 0.95f).Pane();
    }

    /// <summary>A windmill without its sails, two units tall.</summary>
    /// <returns>A pen on the hub.</returns>
    public static MeshBuilder MillTower(this MeshBuilder pen, Paint cap)
    {
        var walls = VillageHues.Whitewash;
        var body = pen.Turned(22.5f);
        body.Lathe(Outlines.Circle(8, 1f), (0.56f, 0f, walls.Foot), (0.38f, 1.4f, walls.Top));
        body.Lathe(Outlines.Circle(8, 1f), (0.48f, 1.36f, cap.Foot), (0.33f, 1.75f, cap.Top), (0f, 2.05f, cap.Top));
        // The tilt follows the tapering wall, whose flat side is about 0.52 from the axis at the
        // foot, just behind the door at 0.53.
        pen.At(0f, 0f, -0.53f).Turned(6.5f, 0f, 0f).Scaled(0.28f, 0.42f, 1f).Arch(Hues.Bark);
        return pen.At(MillHub).Turned(SailTilt, 0f, 0f);
    }

    /// <summary>Four sails about the z axis.</summary>
    public static void Sails(this MeshBuilder pen)
    {
        for (var arm = 0; arm < 4; arm++)
        {
            var sail = pen.Turned(0f, 0f, arm * 90f);
            sail.At(0f, 0f, -0.02f).Panel(0.07f, 1.1f, Hues.Bark);
            // The cloth lies wholly to one side of its arm, from x = 0.01 to 0.31, which gives the
            // four sails their pinwheel look. The red strip and the arm are set further towards
            // −z, so they show in front of it.
            sail.At(0.16f, 0.26f, 0f).Panel(0.3f, 0.82f, (Hues.Plaster, Color.White));
            sail.At(0.16f, 0.84f, -0.01f).Panel(0.3f, 0.12f, Hues.Berry);
        }

        pen.Turned(-90f, 0f, 0f).Cone(0.12f, 0.14f, Hues.Gold);
    }

    /// <summary>A lit window in a wooden frame.</summary>
    public static void Pane(this MeshBuilder pen)
    {
        pen.Panel(0.13f, 0.14f, Hues.Bark);
        // The glass leaves 0.02 of frame on all sides, so resizing one panel means resizing the
        // other.
        pen.At(0f, 0.02f, -Proud).Panel(0.09f, 0.1f, (Hues.Gold, Hues.Lamplight.Lighter(0.3f)));
    }

    private static void Front(MeshBuilder wall, float width, float height)
    {
        Timbers(wall, width, height);
        wall.At(-width * 0.18f, 0f, 0f).Scaled(0.17f, 0.25f, 1f).Arch(Hues.Bark);
        wall.At(width * 0.22f, 0.1f, 0f).Pane();
        wall.Up(height + (width * 0.14f)).Turned(-90f, 0f, 0f).Patch(Outlines.Circle(6, 0.05f), Hues.Water);
        // Walls of 0.6 or more get the upper windows. Side and Timbers test the same limit, so
        // change them together.
        if (height >= 2f * Storey)
        {
            Windows(wall.Up(Storey + 0.12f), width);
        }
    }

    private static void Side(MeshBuilder wall, float width, float height)
    {
        Timbers(wall, width, height);
        Windows(wall.Up(0.09f), width);
        if (height >= 2f * Storey)
        {
            Windows(wall.Up(Storey + 0.1f), width);
        }
    }

    private static void Timbers(MeshBuilder wall, float width, float height)
    {
        const float Beam = 0.035f;
        // On tall walls the beam marks the floor between storeys, at 0.32; on lower ones it sits
        // right under the eaves, so at 0.465 for a wall of 0.5.
        wall.Up(height >= 2f * Storey ? Storey + 0.02f : height - Beam).Panel(width, Beam, Hues.Timber);
        foreach (var post in wall.BothSides((width - Beam) / 2f))
        {
            // The extra width carries the post 0.003 past the wall's edge, so it covers the
            // corner.
            post.Panel(Beam + Proud, height, Hues.Timber);
        }
    }

    private static void Windows(MeshBuilder sill, float width)
    {
        foreach (var window in sill.BothSides(width * 0.21f))
        {
            window.Pane();
        }
    }
}
