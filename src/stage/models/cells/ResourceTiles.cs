namespace Plovandra.Stage;

/// <summary>The four kinds of tile that pieces are made of.</summary>
internal static class ResourceTiles
{
    public static readonly Color Copper = Color.Hex(0xFF8F52);

    private static readonly Color Turf = Color.Hex(0x8CDB4F);
    private static readonly Color TurfEdge = Color.Hex(0x3F9E3C);
    private static readonly Color Granite = Color.Hex(0xA5B8DE);
    private static readonly Color GraniteEdge = Color.Hex(0x6879AB);
    private static readonly Color Stubble = Color.Hex(0xFFBC36);
    private static readonly Color StubbleEdge = Color.Hex(0xD47A1A);
    private static readonly Color Clay = Color.Hex(0xDE5F4C);
    private static readonly Color ClayEdge = Color.Hex(0x9C3540);
    private static readonly Paint Ore = (Color.Hex(0x35344F), Color.Hex(0x73799C));

    public static CellModel Wood() => Tiles.With(
        Turf,
        TurfEdge,
        pen =>
        {
            pen.At(0f, 0f, 0.15f).Scaled(0.78f).Pine();
            pen.At(-0.21f, 0f, -0.15f).Scaled(0.56f).Pine();
            pen.At(0.22f, 0f, -0.17f).Scaled(0.48f).Pine();
        },
        pen =>
        {
            pen.At(-0.13f, 0f, 0.07f).Scaled(0.8f).Pine();
            pen.At(0.22f, 0f, -0.08f).Scaled(0.6f).Pine();
            pen.At(-0.05f, 0f, -0.31f).Trunk(0.08f, 0.09f);
        },
        pen =>
        {
            pen.At(0f, 0f, 0.06f).Scaled(0.98f, 0.82f, 0.98f).Pine(sides: 8);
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
        pen => pen.Scaled(0.92f, 0.66f, 0.92f).Sheaf(),
        pen =>
        {
            pen.At(-0.16f, 0f, 0.05f).Scaled(0.64f).Sheaf();
            pen.At(0.22f, 0f, -0.08f).Scaled(0.5f).Sheaf();
        },
        pen =>
        {
            pen.Scaled(0.68f).Sheaf();
            foreach (var stalk in pen.Around(7, 0.3f))
            {
                stalk.Turned(14f, 0f, 0f).Scaled(0.4f, 0.3f, 0.4f).Ear();
            }
        });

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

    private static void OreLump(MeshBuilder pen, int seed)
    {
        pen.Rock(0.24f, 0.32f, Ore, seed);
        foreach (var vein in pen.Up(0.14f).Around(3, 0.08f))
        {
            vein.Turned(38f, 0f, 0f).Scaled(0.3f, 0.24f, 0.3f).Shard((Hues.Steel, Color.White), 4);
        }
    }
}
