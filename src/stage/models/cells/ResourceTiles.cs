/*
 * Draws the wood, stone, wheat and metal tiles. Each goes through Tiles.With, which builds the
 * block from two colours and one decor mesh per drawing routine, with the pen already on the
 * block's top, so height 0 here is the tile's surface. The private methods draw the parts that
 * variants repeat, such as a bar or an ear, wherever the given pen stands.
 */
namespace Plovandra.Stage;

/// <summary>The four kinds of tile that pieces are made of.</summary>
internal static class ResourceTiles
{
    /// <summary>
    /// Also the colour of the bits when a metal cell breaks, through CellModels.BurstColor.
    /// </summary>
    public static readonly Color Clay = Color.Hex(0xD9483F);

    /// <summary>
    /// Both the shape of a bar and the lift of the one stacked on top use this, so they stay in
    /// contact when it changes.
    /// </summary>
    private const float BarHeight = 0.17f;

    private static readonly Color Turf = Color.Hex(0x8CDB4F);
    private static readonly Color TurfEdge = Color.Hex(0x3F9E3C);
    private static readonly Color Granite = Color.Hex(0x7F9BD4);
    private static readonly Color GraniteEdge = Color.Hex(0x475C9C);
    private static readonly Color Stubble = Color.Hex(0xF7A824);
    private static readonly Color StubbleEdge = Color.Hex(0xCF7014);
    private static readonly Color Husk = Color.Hex(0xB0560C);
    private static readonly Color ClayEdge = Color.Hex(0x8E2C3A);
    private static readonly Paint Ore = (Color.Hex(0x35344F), Color.Hex(0x73799C));

    public static CellModel Wood() => Tiles.With(
        Turf,
        TurfEdge,
        pen =>
        {
            pen.At(0f, 0f, 0.15f).Scaled(0.74f).Pine();
            pen.At(-0.21f, 0f, -0.15f).Scaled(0.56f).Pine();
            pen.At(0.22f, 0f, -0.17f).Scaled(0.48f).Pine();
        },
        pen =>
        {
            pen.At(-0.13f, 0f, 0.07f).Scaled(0.74f).Pine();
            pen.At(0.22f, 0f, -0.08f).Scaled(0.6f).Pine();
            pen.At(-0.05f, 0f, -0.31f).Trunk(0.08f, 0.09f);
        },
        pen =>
        {
            pen.At(0f, 0f, 0.06f).Scaled(0.92f, 0.76f, 0.92f).Pine(sides: 8);
            pen.At(0.2f, 0f, -0.29f).Scaled(0.5f).Mushroom(Hues.Berry);
            pen.At(-0.24f, 0f, -0.21f).Scaled(0.38f).Pine(tiers: 2);
        });

    /// <summary>
    /// Tiles.With marks decor as free to turn, so what stands here has to fit a circle and not just
    /// the square. The last pebble, at (-0.29, 0.2), is 0.35 from the middle, against half a tile's
    /// side of 0.475.
    /// </summary>
    public static CellModel Stone() => Tiles.With(
        Granite,
        GraniteEdge,
        pen =>
        {
            pen.At(-0.06f, 0f, 0.07f).Scaled(0.58f).Boulder(3, 7);
            pen.At(0.23f, 0f, -0.15f).Scaled(0.32f).Boulder(8);
            pen.At(-0.15f, 0f, -0.28f).Scaled(0.2f).Boulder(5, 5);
        },
        pen =>
        {
            pen.At(-0.16f, 0f, 0.06f).Scaled(0.46f, 0.68f, 0.46f).Boulder(11);
            pen.At(0.18f, 0f, 0.09f).Scaled(0.42f).Boulder(14);
            pen.At(0.03f, 0f, -0.24f).Scaled(0.32f).Boulder(21);
        },
        pen =>
        {
            pen.Scaled(0.68f, 0.56f, 0.62f).Boulder(17, 7);
            pen.At(0.25f, 0f, -0.24f).Scaled(0.2f).Boulder(2, 5);
            pen.At(-0.29f, 0f, 0.2f).Scaled(0.18f).Boulder(9, 5);
        });

    /// <summary>
    /// Tiles.With sets DecorTurns to true, so the copy made by the with expression has to switch it
    /// off again.
    /// </summary>
    public static CellModel Wheat() => Tiles.With(
        Stubble,
        StubbleEdge,
        pen => LyingSheaf(pen.At(0f, 0f, -0.05f).Turned(45f)),
        pen => LyingSheaf(pen.At(0f, 0f, -0.05f).Turned(-45f)),
        pen => LyingSheaf(pen.At(0f, 0f, -0.07f).Turned(32f).Scaled(0.94f))) with
    {
        DecorTurns = false,
    };

    /// <summary>Long straight bars lead in every variant, since a lump alone would be taken for stone.</summary>
    public static CellModel Metal() => Tiles.With(
        Clay,
        ClayEdge,
        pen =>
        {
            var stack = pen.At(0f, 0f, -0.04f).Turned(-32f);
            // The bars are 0.3 deep and lie 0.31 apart, which leaves a gap of 0.01; the third
            // rests across that gap on both.
            Bar(stack.At(0f, 0f, -0.155f));
            Bar(stack.At(0f, 0f, 0.155f));
            Bar(stack.Up(BarHeight));
        },
        pen =>
        {
            Bar(pen.At(0.05f, 0f, -0.11f).Turned(-32f).Scaled(1.2f));
            OreLump(pen.At(-0.2f, 0f, 0.21f).Scaled(0.68f), 4);
        },
        pen =>
        {
            Bar(pen.At(-0.07f, 0f, -0.17f).Turned(28f));
            Bar(pen.At(0.07f, 0f, 0.12f).Turned(28f));
        }) with
    {
        DecorTurns = false,
    };

    /// <summary>Dark flanks under a bright top keep one bar apart from the next.</summary>
    private static void Bar(MeshBuilder pen) => pen.Slab(
        0.64f,
        0.3f,
        0f,
        0,
        (0f, 0f, Hues.Iron),
        (0.045f, BarHeight - 0.015f, Hues.Steel),
        (0.06f, BarHeight, Color.White),
        (0.085f, BarHeight, Hues.Steel.Lighter(0.35f)));

    /// <summary>Three ears tied together, lying along z: from above, an upright sheaf is only a tuft.</summary>
    private static void LyingSheaf(MeshBuilder pen)
    {
        var knot = pen.At(0f, 0.06f, -0.25f).Turned(-5f, 0f, 0f);
        // The ears fan out at -33, 0 and 33 degrees. The middle one is raised by 0.03, larger and
        // further out, so it lies over its neighbours instead of cutting through them.
        for (var ear = -1; ear <= 1; ear++)
        {
            var stalk = knot.Up(ear == 0 ? 0.03f : 0f).Turned(ear * 33f);
            stalk.At(0f, -0.012f, 0.02f).Patch(0.1f, 0.52f, Husk);
            stalk.At(0f, 0f, 0.02f).Patch(0.055f, 0.48f, Hues.Straw.Top);
            Ear(stalk.At(0f, 0.02f, ear == 0 ? 0.25f : 0.15f).Scaled(ear == 0 ? 0.92f : 0.76f));
        }

        knot.Box(0.2f, 0.07f, 0.09f, Paint.Shaded(Hues.Berry));
    }

    private static void Ear(MeshBuilder pen)
    {
        const int rows = 3;
        const float pitch = 0.115f;
        for (var row = 0; row < rows; row++)
        {
            // Grains are longer than the pitch and overlap from row to row, so each row sits 0.004
            // lower to keep them out of one plane. The last grain is 0.012 down, still less than
            // the 0.02 by which a husk lies under its seed, so within an ear no husk covers a
            // seed.
            var pair = pen.At(0f, -0.004f * row, row * pitch);
            Grain(pair.Turned(-27f));
            Grain(pair.Turned(27f));
        }

        Grain(pen.At(0f, -0.004f * rows, (rows - 0.35f) * pitch));
    }

    /// <summary>It lies on a dark husk, which parts it from its neighbours and from the golden tile.</summary>
    private static void Grain(MeshBuilder pen)
    {
        var seed = pen.At(0f, 0f, 0.11f).Scaled(0.55f, 1f, 1f);
        seed.Up(-0.02f).Patch(Outlines.Circle(4, 0.155f), Husk);
        seed.Patch(Outlines.Circle(6, 0.088f), Hues.Straw.Top);
    }

    private static void OreLump(MeshBuilder pen, int seed)
    {
        pen.Rock(0.24f, 0.32f, Ore, seed);
        // The bright cap starts at 0.25, inside a lump 0.32 high, so only its upper part breaks
        // through the dark rock.
        pen.At(0.02f, 0.25f, 0f).Rock(0.11f, 0.12f, (Hues.Steel, Color.White), seed, 4);
        foreach (var vein in pen.Up(0.1f).Around(3, 0.15f))
        {
            vein.Turned(55f, 0f, 0f).Cone(0.1f, 0.12f, (Hues.Steel, Color.White), 4);
        }
    }
}
