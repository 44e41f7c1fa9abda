namespace Plovandra.Stage;

/// <summary>Wheat, in rows that run on from one cell into the next.</summary>
internal static class WheatTiles
{
    private const int Rows = 3;
    private const int EarsInRow = 7;

    public static CellModel Sown() => Plots.Single(
        VillageHues.Furrow,
        Enumerable.Range(1, 3).Select(seed => (Action<MeshBuilder>)(pen => Crop(pen, VillageHues.Wheat, 0.27f, seed))));

    public static CellModel Ripe() => Plots.Single(
        VillageHues.Stubble,
        pen => RipeCrop(pen, seed: 4).Scaled(1.25f).Haystack(),
        pen => Scarecrow(RipeCrop(pen, seed: 5)),
        pen => Sunflowers(RipeCrop(pen, seed: 6)),
        pen => Poppies(RipeCrop(pen, seed: 7)));

    /// <summary>A row of wheat along x.</summary>
    public static void Row(MeshBuilder pen, float length, int ears, Paint paint, float height, Dice dice)
    {
        Vector2[] ridge = [new(-0.12f, 0f), new(0f, height * 0.55f), new(0.12f, 0f)];
        pen.Turned(90f).Extrude(ridge, length, paint.At(0.35f));
        for (var i = 0; i < ears; i++)
        {
            var spot = new Vector2((((i + 0.5f) / ears) - 0.5f) * length, i % 2 == 0 ? -0.04f : 0.04f);
            var tall = height * dice.Range(0.9f, 1.2f);
            pen.At(spot).Turned(dice.Range(-8f, 8f), 0f, dice.Range(-16f, -2f)).Smooth.Lathe(
                4, (0f, 0f, paint.Foot), (0.04f + (0.09f * height), tall * 0.62f, paint.At(0.65f)), (0f, tall, paint.Top));
        }
    }

    private static void Crop(MeshBuilder pen, Paint paint, float height, int seed)
    {
        var dice = new Dice(seed);
        for (var row = 0; row < Rows; row++)
        {
            Row(pen.At(0f, 0f, ((row + 0.5f) / Rows) - 0.5f), 1f, EarsInRow, paint, height, dice);
        }
    }

    /// <returns>A pen between the rows.</returns>
    private static MeshBuilder RipeCrop(MeshBuilder pen, int seed)
    {
        Crop(pen, VillageHues.RipeWheat, 0.42f, seed);
        return pen.At(new Dice(seed).Range(-0.15f, 0.15f), 0f, -0.15f);
    }

    private static void Scarecrow(MeshBuilder pen)
    {
        pen.Up(0.25f).Cone(0.12f, 0.45f, Hues.BlueTiles, 5);
        pen.Up(0.5f).Box(0.42f, 0.06f, 0.06f, Hues.BlueTiles.Top);
        pen.Up(0.56f).Box(0.11f, 0.11f, 0.11f, Hues.Plaster);
        pen.Up(0.67f).Cone(0.12f, 0.12f, Hues.RedTiles);
    }

    private static void Sunflowers(MeshBuilder pen)
    {
        foreach (var stalk in pen.Around(3, 0.19f).Select((_, i) => pen.At((i - 1) * 0.24f, 0f, i % 2 * 0.3f)))
        {
            stalk.Cone(0.07f, 0.58f, Hues.Leaves, 3);
            var head = stalk.Up(0.57f).Turned(-40f, -30f, 0f);
            head.Lathe(Outlines.Star(6, 0.14f, 0.09f), (1f, 0f, Hues.Lamplight), (0f, 0f, Hues.Gold));
            head.Cone(0.07f, 0.03f, Hues.Bark, 5);
        }
    }

    private static void Poppies(MeshBuilder pen)
    {
        foreach (var poppy in pen.At(0f, 0.4f, 0.15f).Around(5, 0.28f))
        {
            poppy.Cone(0.06f, 0.03f, (Hues.Berry, Hues.Berry.Darker(0.3f)), 5);
        }
    }
}
