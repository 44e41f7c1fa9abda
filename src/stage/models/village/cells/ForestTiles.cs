/*
 * Draws the two woodland cells by giving Plots.Single a ground colour and one drawing per variant.
 * Copse scatters three small trees by seed, while Grove plants a fixed group whose variants differ
 * by turn and leaf colour.
 */
namespace Plovandra.Stage;

/// <summary>Woods: young and green at first, then tall and in full colour.</summary>
internal static class ForestTiles
{
    /// <summary>
    /// Places for the two trees beside the first pine. Copse's broadleaf is an index into this
    /// list.
    /// </summary>
    private static readonly Vector2[] Glades = [new(0.25f, 0.14f), new(-0.06f, -0.25f)];

    public static CellModel Young() => Plots.Single(
        VillageHues.Moss,
        pen => Copse(pen, seed: 1),
        pen => Copse(pen, seed: 2),
        pen => Copse(pen, seed: 3),
        pen => Copse(pen, seed: 4),
        pen => Copse(pen, seed: 5, broadleaf: 1));

    public static CellModel Old() => Plots.Single(
        VillageHues.DeepMoss,
        pen => Grove(pen, Hues.AutumnLeaves),
        pen => Grove(pen.Turned(-80f), Hues.Blossom),
        pen => Grove(pen.Turned(70f), Hues.Leaves),
        pen => Grove(pen.Turned(-30f), Hues.Leaves),
        pen => Grove(pen.Turned(20f), Hues.Leaves));

    private static void Copse(MeshBuilder pen, int seed, int? broadleaf = null)
    {
        // One dice serves the whole copse, so a draw added in the middle changes every tree after
        // it.
        var dice = new Dice(seed);
        pen.At(-0.17f, 0f, 0.17f).At(dice.Spot(0.05f)).Scaled(dice.Range(0.78f, 0.9f)).Pine(sides: 6);
        for (var i = 0; i < Glades.Length; i++)
        {
            var tree = pen.At(Glades[i] + dice.Spot(0.07f)).Turned(dice.Range(0f, 60f)).Scaled(dice.Range(0.58f, 0.7f));
            // A null broadleaf equals no index, so such a copse is all pines.
            if (i == broadleaf)
            {
                tree.RoundTree(Hues.Leaves);
            }
            else
            {
                tree.Pine(dice.Below(2) == 0 ? VillageHues.Spruce : Hues.Needles, sides: 6);
            }
        }
    }

    private static void Grove(MeshBuilder pen, Paint leaves)
    {
        pen.At(-0.2f, 0f, 0.2f).Scaled(0.92f, 1.12f, 0.92f).Pine(VillageHues.BlueSpruce, tiers: 4);
        pen.At(0.26f, 0f, 0.24f).Scaled(0.66f, 0.85f, 0.66f).Pine(VillageHues.BlueSpruce, sides: 6);
        pen.At(0.12f, 0f, -0.18f).Scaled(0.72f).RoundTree(leaves);
        pen.At(-0.28f, 0f, -0.3f).Toadstool();
    }
}
