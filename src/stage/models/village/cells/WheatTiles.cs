/*
 * Draws wheat cells, young or ripe, on plots with a slight glow. Crop lays the rows and Row draws
 * one of them, a low ridge with ears along it; Row also serves other models that need a strip of
 * wheat. RipeCrop returns a pen, on which some variants add a haystack, scarecrow or flowers.
 */
namespace Plovandra.Stage;

/// <summary>Wheat, in rows that run on from one cell into the next.</summary>
internal static class WheatTiles
{
    private const int Rows = 3;
    private const int EarsInRow = 7;

    public static CellModel Sown() => Field(
        VillageHues.Furrow,
        pen => YoungCrop(pen, seed: 1),
        pen => YoungCrop(pen, seed: 2),
        pen => YoungCrop(pen, seed: 3));

    public static CellModel Ripe() => Field(
        VillageHues.Stubble,
        pen => RipeCrop(pen, seed: 4).Scaled(1.25f).Haystack(),
        pen => Scarecrow(RipeCrop(pen, seed: 5)),
        pen => Sunflowers(RipeCrop(pen, seed: 6)),
        pen => Poppies(RipeCrop(pen, seed: 7)),
        pen => RipeCrop(pen, seed: 8),
        pen => RipeCrop(pen, seed: 10),
        pen => RipeCrop(pen, seed: 9));

    /// <summary>A row of wheat along x.</summary>
    public static void Row(MeshBuilder pen, float length, int ears, Paint paint, float height, Dice dice)
    {
        // The ridge is 0.22 wide and 0.4 of the crop's height: about 0.11 for young wheat at 0.28.
        Vector2[] ridge = [new(-0.11f, 0f), new(0f, height * 0.4f), new(0.11f, 0f)];
        pen.Turned(90f).Extrude(ridge, length, paint.Foot);
        for (var i = 0; i < ears; i++)
        {
            // Ears sit in the middle of equal shares of the length, so none touches an end, and
            // step to either side by turns.
            var spot = new Vector2((((i + 0.5f) / ears) - 0.5f) * length, i % 2 == 0 ? -0.04f : 0.04f);
            var tall = height * dice.Range(0.95f, 1.12f);
            pen.At(spot).Turned(dice.Range(2f, 9f), 0f, dice.Range(-15f, -8f)).Smooth.Lathe(
                4,
                (0f, 0f, paint.At(0.4f)),
                (0.035f + (0.08f * height), tall * 0.6f, paint.At(0.8f)),
                (0f, tall, paint.Top.Lighter(0.2f)));
        }
    }

    /// <summary>Thin ears let the sun through, so a field glows a little.</summary>
    private static CellModel Field(Color ground, params IEnumerable<Action<MeshBuilder>> variants) =>
        Plots.Single(ground, variants) with { Material = new Material { Glow = 0.1f } };

    private static void YoungCrop(MeshBuilder pen, int seed) => Crop(pen, VillageHues.Wheat, 0.28f, seed);

    private static void Crop(MeshBuilder pen, Paint paint, float height, int seed)
    {
        var dice = new Dice(seed);
        for (var row = 0; row < Rows; row++)
        {
            // Rows lie at -1/3, 0 and 1/3. The next cell's first row is again 1/3 further on, so
            // the spacing holds across the border; a length of 1 joins the rows end to end.
            Row(pen.At(0f, 0f, ((row + 0.5f) / Rows) - 0.5f), 1f, EarsInRow, paint, height, dice);
        }
    }

    /// <returns>A pen between the rows.</returns>
    private static MeshBuilder RipeCrop(MeshBuilder pen, int seed)
    {
        Crop(pen, VillageHues.RipeWheat, 0.36f, seed);
        // A fresh dice from the same seed, so this spot does not depend on how many numbers Crop
        // has drawn. The z of -0.15 falls between the rows at -1/3 and 0.
        return pen.At(new Dice(seed).Range(-0.15f, 0.15f), 0f, -0.15f);
    }

    private static void Scarecrow(MeshBuilder pen)
    {
        pen.Up(0.25f).Cone(0.12f, 0.45f, Hues.BlueTiles, 5);
        pen.Up(0.5f).Box(0.42f, 0.06f, 0.06f, Hues.BlueTiles.Top);
        pen.Up(0.56f).Box(0.11f, 0.11f, 0.11f, Hues.Plaster);
        // The hat starts where the head ends: 0.56 + 0.11 = 0.67.
        pen.Up(0.67f).Cone(0.12f, 0.12f, Hues.RedTiles);
    }

    private static void Sunflowers(MeshBuilder pen)
    {
        foreach (var stalk in new[] { pen.At(-0.16f, 0f, 0f), pen.At(0.14f, 0f, 0.3f) })
        {
            stalk.Cone(0.07f, 0.58f, Hues.Leaves, 3);
            // Tilted and turned by the camera's heading of -30 degrees, so that the flower faces
            // the view.
            var head = stalk.Up(0.57f).Turned(-40f, -30f, 0f);
            head.Lathe(Outlines.Star(8, 0.15f, 0.11f), (1f, 0f, Hues.Gold), (0f, 0f, VillageHues.Ember));
            head.Cone(0.07f, 0.03f, Hues.Bark, 5);
        }
    }

    private static void Poppies(MeshBuilder pen)
    {
        // Above the ears: the tallest reach 0.36 * 1.12, about 0.40, and the petals lie at 0.43.
        foreach (var poppy in pen.At(0f, 0.4f, 0.15f).Around(4, 0.28f))
        {
            poppy.Up(0.03f).Patch(Outlines.Circle(6, 0.06f), Hues.Berry);
        }
    }
}
