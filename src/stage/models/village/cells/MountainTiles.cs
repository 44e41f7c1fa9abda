/*
 * Draws mountain cells from a few overlapping peaks on a heath plot. Each variant turns the pen
 * and passes a height, from which the lesser peaks are scaled, and a seed.
 */
namespace Plovandra.Stage;

/// <summary>Mountains, whose feet spread past their cells so that neighbours grow into a range.</summary>
internal static class MountainTiles
{
    private const float DustingLine = 0.66f;
    private const float SnowLine = 0.5f;

    public static CellModel Crags() => Plots.Single(
        VillageHues.Heath,
        pen => Crag(pen, 0.92f, seed: 1),
        pen => Crag(pen.Turned(80f), 0.84f, seed: 5),
        pen => Crag(pen.Turned(-70f), 0.98f, seed: 9),
        pen => Crag(pen.Turned(170f), 0.8f, seed: 13));

    public static CellModel Summits() => Plots.Single(
        VillageHues.Heath,
        pen => Summit(pen, 1.15f, seed: 21),
        pen => Summit(pen.Turned(75f), 1.05f, seed: 25),
        pen => Summit(pen.Turned(-60f), 1.25f, seed: 29).Pennant(Hues.Berry));

    /// <summary>
    /// Uses seed to seed + 2, so variants spaced four apart share no shape: 1 to 3, then 5 to 7.
    /// With a height of 0.92 the second peak is about 0.53 high.
    /// </summary>
    private static void Crag(MeshBuilder pen, float height, int seed)
    {
        pen.At(-0.07f, 0f, 0.08f).Peak(0.56f, height, DustingLine, seed);
        pen.At(0.25f, 0f, -0.17f).Peak(0.33f, height * 0.58f, null, seed + 1);
        pen.At(-0.3f, 0f, -0.38f).Rock(0.12f, 0.14f, VillageHues.Granite, seed + 2, 5);
    }

    /// <returns>A pen on the highest point.</returns>
    private static MeshBuilder Summit(MeshBuilder pen, float height, int seed)
    {
        var main = pen.At(-0.04f, 0f, 0.1f);
        main.Peak(0.64f, height, SnowLine, seed);
        pen.At(0.26f, 0f, -0.1f).Peak(0.42f, height * 0.66f, SnowLine, seed + 1);
        pen.At(-0.27f, 0f, -0.16f).Peak(0.32f, height * 0.42f, null, seed + 2);
        pen.At(-0.02f, 0f, -0.45f).Scaled(0.46f).Pine(VillageHues.BlueSpruce, sides: 5);
        // Slightly below the tip, so that a pennant's foot sinks into the rock: 1.21 for a height
        // of 1.25.
        return main.Up(height - 0.04f);
    }
}
