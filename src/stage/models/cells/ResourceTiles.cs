namespace Plovandra.Stage;

/// <summary>The four kinds of tile that pieces are made of.</summary>
internal static class ResourceTiles
{
    public static readonly Color Clay = Color.Hex(0xE2574C);

    private static readonly Color Turf = Color.Hex(0x8CDB4F);
    private static readonly Color TurfEdge = Color.Hex(0x3F9E3C);
    private static readonly Color Granite = Color.Hex(0x93A9D6);
    private static readonly Color GraniteEdge = Color.Hex(0x5C6EA6);
    private static readonly Color Stubble = Color.Hex(0xF5A21F);
    private static readonly Color StubbleEdge = Color.Hex(0xCF7014);
    private static readonly Color ClayEdge = Color.Hex(0x9C3540);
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

    public static CellModel Wheat() => Tiles.With(
        Stubble,
        StubbleEdge,
        pen => LeaningSheaf(pen.At(0f, 0f, -0.35f).Scaled(0.86f), 5),
        pen => LeaningSheaf(pen.At(-0.14f, 0f, -0.33f).Turned(20f).Scaled(0.86f), 4),
        pen =>
        {
            LeaningSheaf(pen.At(-0.13f, 0f, -0.25f).Turned(-8f).Scaled(0.74f), 3);
            LeaningSheaf(pen.At(0.17f, 0f, -0.35f).Turned(8f).Scaled(0.66f), 3);
        }) with
    {
        DecorTurns = false,
    };

    public static CellModel Metal() => Tiles.With(
        Clay,
        ClayEdge,
        pen =>
        {
            pen.At(0f, 0f, -0.15f).Scaled(0.58f).Ingot(Hues.Steel);
            pen.At(0f, 0f, 0.15f).Scaled(0.58f).Ingot(Hues.Steel);
            pen.Up(0.168f).Turned(80f).Scaled(0.56f).Ingot(Hues.Steel);
        },
        pen =>
        {
            OreLump(pen.At(0f, 0f, 0.16f), 4);
            pen.At(0f, 0f, -0.19f).Scaled(0.56f).Ingot(Hues.Steel);
        },
        pen =>
        {
            OreLump(pen.At(0f, 0f, 0.25f).Scaled(0.7f), 12);
            pen.At(0f, 0f, -0.1f).Scaled(0.62f).Ingot(Hues.Steel);
            pen.At(0f, 0.18f, -0.08f).Turned(22f).Scaled(0.56f).Ingot(Hues.Steel);
        });

    /// <summary>A fan of ears that leans back towards +z: from above, an upright sheaf is only a tuft.</summary>
    private static void LeaningSheaf(MeshBuilder pen, int ears)
    {
        var (straw, knot) = (Hues.Straw, pen.Up(0.04f).Turned(-24f, 0f, 0f).At(0f, 0f, 0.24f));
        var stalks = knot.Turned(90f, 0f, 0f).Scaled(1f, 1f, 0.6f);
        stalks.Lathe(Outlines.Star(5, 1f, 0.75f), (0.19f, -0.25f, straw.Top), (0.08f, 0f, straw.At(0.6f)));
        stalks.Smooth.Lathe(Outlines.Circle(6, 0.105f), (1f, -0.055f, Hues.Berry), (1f, 0.045f, Hues.Berry));
        for (var ear = 0; ear < ears; ear++)
        {
            var fromMiddle = ear - ((ears - 1) / 2f);
            var stalk = knot.Up(0.06f - (Math.Abs(fromMiddle) * 0.03f)).Turned(fromMiddle * 23f);
            stalk.At(0f, 0f, 0.15f).Patch(0.04f, 0.22f, straw.Top);
            Grains(stalk.At(0f, 0.01f, 0.24f - (Math.Abs(fromMiddle) * 0.04f)));
        }
    }

    private static void Grains(MeshBuilder pen)
    {
        const int rows = 3;
        const float pitch = 0.095f;
        for (var row = 0; row < rows; row++)
        {
            var pair = pen.At(0f, -0.006f * row, row * pitch);
            Grain(pair.Turned(-29f));
            Grain(pair.Turned(29f));
        }

        Grain(pen.At(0f, -0.02f, (rows - 0.25f) * pitch));
    }

    private static void Grain(MeshBuilder pen)
    {
        var (root, tip) = ((Vector3.Zero, Stubble), (new Vector3(0f, 0.03f, 0.19f), Hues.Straw.Top.Lighter(0.35f)));
        pen.Face(root, (new(-0.052f, 0f, 0.11f), Hues.Straw.Top), tip);
        pen.Face(root, tip, (new(0.052f, 0f, 0.11f), Hues.Straw.Top));
    }

    private static void OreLump(MeshBuilder pen, int seed)
    {
        pen.Rock(0.24f, 0.32f, Ore, seed);
        pen.At(0.02f, 0.25f, 0f).Rock(0.11f, 0.12f, (Hues.Steel, Color.White), seed, 4);
        foreach (var vein in pen.Up(0.1f).Around(3, 0.15f))
        {
            vein.Turned(55f, 0f, 0f).Cone(0.1f, 0.12f, (Hues.Steel, Color.White), 4);
        }
    }
}
