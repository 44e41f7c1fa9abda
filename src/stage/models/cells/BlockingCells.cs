/*
 * Draws obstacle cells and a bomb as meshes, from code alone. Each public method hands MeshBuilder
 * a routine that moves a pen about and draws from wherever it stands; a move returns another pen,
 * so offsets from one pen do not add up. Both mines share the hill that Mine draws and differ in
 * rock paint and in what pokes out of it. Nothing is cached here, so each call builds a new mesh.
 */
namespace Plovandra.Stage;

/// <summary>The tall cells that stand in a piece's way, and the bomb that clears them.</summary>
internal static class BlockingCells
{
    private const float CrateSide = 0.86f;
    private const float CrateHeight = 0.6f;
    private const float Batten = 0.13f;

    private static readonly Paint Sandstone = (Color.Hex(0x8A5A3E), Color.Hex(0xC49468));
    private static readonly Paint Slate = (Color.Hex(0x1F5F73), Color.Hex(0x62C4C4));
    private static readonly Paint Pewter = (Color.Hex(0x2E3148), Color.Hex(0x555B7A));
    private static readonly Paint CastIron = (Color.Hex(0x120E24), Color.Hex(0x4F4A82));
    private static readonly Paint Nugget = (Color.Hex(0xF29A16), Color.Hex(0xFFF07A));

    public static CellModel Crate() => new(MeshBuilder.Build(pen =>
    {
        var (dark, light) = (Hues.Timber.Darker(0.35f), Hues.TimberLight);
        pen.Box(CrateSide - 0.07f, CrateHeight - 0.05f, CrateSide - 0.07f, dark);
        for (var plank = -1; plank <= 1; plank++)
        {
            // The planks lie 0.01 above the inner box, whose top is at 0.55, so the two surfaces
            // do not share a plane. At 0.19 wide and 0.21 apart they leave dark gaps of 0.02.
            pen.At(0f, CrateHeight - 0.04f, plank * 0.21f).Patch(0.7f, 0.19f, Hues.Timber.Lighter(0.05f * plank));
            pen.At(plank * 0.21f, 0f, 0.028f - (CrateSide / 2f)).Panel(0.19f, CrateHeight - 0.1f, Hues.Timber);
        }

        pen.Frame(CrateSide, CrateSide, 0f, 0, (0f, 0f, dark), (0f, 0.1f, Hues.Timber), (0.04f, 0.1f, light));
        // A ring is an inset, a height and a colour, here measured from the rim at 0.6. The
        // profile climbs the outside, crosses a rim 0.13 wide and drops 0.05 on the inside, which
        // ends exactly on the inner box's top at 0.55.
        Ring[] outside = [(0f, -0.12f, Hues.Timber), (0f, -0.02f, light), (0.02f, 0f, light.Lighter(0.2f))];
        Ring[] inside = [(Batten, 0f, light), (Batten, -0.05f, dark)];
        pen.Up(CrateHeight).Frame(CrateSide, CrateSide, 0.03f, 1, [.. outside, .. inside]);
        pen.Up(CrateHeight - 0.05f).Turned(45f).Box(Batten, 0.045f, 0.95f, (dark, light));
        // Around also turns its pens, so the first 45 degrees put the posts on the diagonals and
        // the second square them up with the walls. At 0.51 out, a post's centre is 0.36 along
        // each axis and its outer face at about 0.426, just inside the crate's 0.43.
        foreach (var corner in pen.Turned(45f).Around(4, 0.51f).Select(corner => corner.Turned(45f)))
        {
            corner.Box(Batten, CrateHeight - 0.1f, Batten, (Hues.Timber, light));
            corner.Up(CrateHeight + 0.006f).Patch(Outlines.Circle(6, 0.03f), Hues.Iron);
        }
    }));

    public static CellModel GoldMine() => new(MeshBuilder.Build(pen =>
    {
        Mine(pen, Sandstone);
        pen.At(-0.03f, 0.56f, 0.1f).Rock(0.21f, 0.28f, Nugget, 3, 5);
        pen.At(0.25f, 0.5f, 0f).Rock(0.15f, 0.22f, Nugget, 6, 5);
        pen.At(-0.27f, 0.45f, 0f).Rock(0.14f, 0.19f, Nugget, 9, 5);
        pen.At(0.03f, 0.08f, -0.38f).Rock(0.09f, 0.12f, Nugget, 2, 4);
    }));

    public static CellModel CrystalMine() => new(MeshBuilder.Build(pen =>
    {
        Mine(pen, Slate);
        pen.At(0f, 0.45f, 0.08f).Scaled(0.7f, 0.52f, 0.7f).Shard(Hues.Amethyst);
        pen.At(0.16f, 0.4f, 0.04f).Turned(0f, 0f, -35f).Scaled(0.5f).Shard(Hues.Amethyst);
        pen.At(-0.16f, 0.4f, 0.04f).Turned(0f, 0f, 38f).Scaled(0.46f).Shard(Hues.Amethyst);
        pen.At(0.03f, 0.08f, -0.38f).Scaled(0.28f, 0.18f, 0.28f).Shard(Hues.Amethyst, 4);
    }));

    public static CellModel Locked() => new(MeshBuilder.Build(pen =>
    {
        const float height = 0.48f;
        pen.Box(0.9f, height, 0.9f, Pewter, 0.07f);
        foreach (var chain in pen.Up(height + 0.012f).Turned(45f).Around(4, 0f))
        {
            var link = chain.At(0f, 0f, 0.33f);
            link.Frame(0.17f, 0.24f, 0.06f, 1, (0f, 0f, Hues.Steel.Darker(0.2f)), (0.048f, 0.03f, Color.White));
            chain.At(0f, -0.03f, 0.47f).Box(0.055f, 0.085f, 0.17f, Paint.Shaded(Hues.Steel));
            chain.At(0f, 0.05f, 0.17f).Patch(0.055f, 0.19f, Hues.Steel);
        }

        // The pitch tips the lock's face towards the player. Its near edge, 0.15 from the pivot,
        // drops by about 0.056, so the lift of 0.08 keeps it clear of the block.
        var padlock = pen.At(0f, height + 0.08f, -0.09f).Turned(-22f, 0f, 0f);
        padlock.At(0f, 0.02f, 0.16f).Frame(0.27f, 0.34f, 0.12f, 2, (0f, 0f, Hues.Steel), (0.06f, 0.03f, Color.White));
        padlock.Box(0.38f, 0.1f, 0.3f, (Nugget.Foot, Hues.Gold), 0.035f);
        padlock.At(0f, 0.106f, 0.025f).Patch(Outlines.Circle(6, 0.048f), Hues.Hollow);
        padlock.At(0f, 0.106f, -0.035f).Patch(0.04f, 0.1f, Hues.Hollow);
    }));

    /// <summary>The round bomb of the booster's button.</summary>
    public static CellModel Dynamite() => new(MeshBuilder.Build(pen =>
    {
        const float radius = 0.41f;
        var middle = pen.At(-0.04f, radius, -0.04f);
        middle.Smooth.Ball(radius, CastIron, 14, 6);
        middle.Turned(-28f, 0f, 32f).Up(radius).Scaled(0.65f, 1f, 1f).Patch(Outlines.Circle(8, 0.1f), Color.White);

        // The neck starts 0.04 inside the ball. Across its radius of 0.14 the ball's surface falls
        // away by about 0.025, so a neck that started at the surface would show a gap round its
        // edge.
        var neck = middle.Turned(5f, 0f, -32f).Up(radius - 0.04f);
        neck.Cylinder(0.14f, 0.14f, Nugget, 8);
        neck.Cylinder(0.035f, 0.3f, Hues.Sand, 4);
        // Rolling by 32 cancels the neck's lean of -32, and the pitch then turns the star up
        // towards the camera.
        var spark = neck.Up(0.32f).Turned(0f, 0f, 32f).Turned(-40f, 0f, 0f);
        spark.Lathe(
            Outlines.Star(6, 0.19f, 0.09f), (1f, 0f, Hues.Berry), (0.6f, 0.03f, Hues.Gold), (0f, 0.06f, Color.White));
    }));

    /// <summary>A hill of rock with a timbered mouth towards the player.</summary>
    private static void Mine(MeshBuilder pen, Paint rock)
    {
        pen.Box(0.94f, 0.09f, 0.94f, (rock.Foot, rock.At(0.35f)), 0.04f);
        // Squashed to 0.82 in depth and set back by 0.08, the hill reaches from about -0.28 to
        // 0.44, which stays on the slab and leaves room in front for the mouth.
        pen.At(0f, 0.08f, 0.08f).Scaled(1f, 1f, 0.82f).Rock(0.44f, 0.56f, rock, 7, 8);

        // The mouth leans back, to face a camera that looks down on it.
        var mouth = pen.At(0f, 0.07f, -0.39f).Turned(20f, 0f, 0f);
        mouth.At(0f, 0f, 0.1f).Box(0.4f, 0.38f, 0.18f, Hues.Hollow);
        mouth.At(0f, 0.35f, 0.06f).Box(0.62f, 0.11f, 0.17f, (Hues.Timber, Hues.TimberLight));
        foreach (var post in mouth.At(0f, 0f, 0.07f).BothSides(0.22f))
        {
            post.Box(0.1f, 0.36f, 0.17f, (Hues.Timber, Hues.TimberLight));
        }
    }
}
