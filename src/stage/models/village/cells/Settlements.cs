/*
 * Draws the homes: Hamlet and MarketVillage on plots of two cells by two, Town on a single cell.
 * Each public method lists variants that call one shared layout with other roof or leaf paints, so
 * moving a house there moves it in all of them. TownBlock also returns a pen, on which each
 * variant builds its own tower.
 */
namespace Plovandra.Stage;

/// <summary>Where the villagers live. Tall things stand at the back, away from the camera.</summary>
internal static class Settlements
{
    /// <summary>
    /// The pen starts in the middle of the four cells, so positions run from -1 to 1 both ways, not
    /// from -0.5 to 0.5 as in Town.
    /// </summary>
    public static CellModel Hamlet() => Plots.Large(
        VillageHues.Pasture,
        pen => Hamlet(pen, Hues.RedTiles, VillageHues.Thatch, Hues.Leaves),
        pen => Hamlet(pen, VillageHues.Thatch, Hues.RedTiles, Hues.Blossom),
        pen => Hamlet(pen, Hues.RedTiles, Hues.RedTiles, Hues.AutumnLeaves));

    public static CellModel MarketVillage() => Plots.Large(
        VillageHues.Pasture,
        pen => MarketVillage(pen, Hues.BlueTiles, Hues.RedTiles, VillageHues.VioletTiles),
        pen => MarketVillage(pen, VillageHues.VioletTiles, Hues.BlueTiles, Hues.RedTiles),
        pen => MarketVillage(pen, Hues.RedTiles, VillageHues.GreenTiles, Hues.BlueTiles));

    public static CellModel Town() => Plots.Single(
        VillageHues.Cobbles,
        pen => TownBlock(pen, Hues.RedTiles, VillageHues.VioletTiles).Tower(0.19f, 0.88f, Hues.BlueTiles),
        pen => TownBlock(pen, Hues.BlueTiles, Hues.RedTiles).Turret(0.18f, 0.72f, VillageHues.VioletTiles),
        pen => TownBlock(pen, VillageHues.VioletTiles, Hues.BlueTiles).Turret(0.18f, 0.6f, Hues.RedTiles));

    private static void Hamlet(MeshBuilder pen, Paint roof, Paint otherRoof, Paint leaves)
    {
        pen.At(0.15f, 0f, -0.2f).Clearing(0.56f, VillageHues.Footpath, 3);
        pen.At(-0.42f, 0f, 0.5f).House(new(0.62f, 0.44f, 0.68f), roof);
        pen.At(0.5f, 0f, 0.52f).Turned(10f).House(new(0.52f, 0.36f, 0.56f), otherRoof);
        // This roof is fixed, so the variants differ only in the other two roofs and the tree.
        pen.At(-0.58f, 0f, -0.48f).Turned(-8f).House(new(0.48f, 0.32f, 0.5f), Hues.RedTiles);
        pen.At(0.2f, 0f, -0.3f).Scaled(0.27f, 0.24f, 0.27f).Well();
        pen.At(0.76f, 0f, -0.12f).Scaled(0.62f).RoundTree(leaves);
        pen.At(0.3f, 0f, -0.9f).Scaled(0.36f).Fence(1.6f, Hues.Plaster);
        pen.At(0.72f, 0f, -0.66f).FlowerBed(Hues.Rose);
        pen.At(-0.12f, 0f, -0.8f).Barrel();
    }

    private static void MarketVillage(MeshBuilder pen, Paint hall, Paint second, Paint third)
    {
        // Lifted a little, since two flat faces at one height would flicker. At 1.8 wide it leaves
        // a rim of grass on the plot.
        pen.Up(0.006f).Patch(Outlines.Rounded(1.8f, 1.8f, 0.3f, 2), VillageHues.Cobbles);
        pen.At(-0.5f, 0f, 0.5f).House(new(0.64f, 0.74f, 0.7f), hall);
        pen.At(0.1f, 0f, 0.62f).Tower(0.19f, 1.05f, hall);
        pen.At(0.62f, 0f, 0.48f).House(new(0.52f, 0.62f, 0.62f), second);
        pen.At(-0.6f, 0f, -0.5f).House(new(0.5f, 0.42f, 0.56f), third);
        pen.At(0.1f, 0f, -0.3f).Fountain();
        // The stall takes one colour, the light end of the second house's roof, and so matches it.
        pen.At(0.68f, 0f, -0.42f).Turned(-20f).Stall(second.Top);
        pen.At(0.02f, 0f, -0.84f).FlowerBed(Hues.Gold);
        pen.At(0.8f, 0f, -0.84f).FlowerBed(Hues.Rose);
    }

    /// <returns>A pen behind the houses, where a tower goes.</returns>
    private static MeshBuilder TownBlock(MeshBuilder pen, Paint left, Paint right)
    {
        // Scaling after At leaves the position in cell units and shrinks only the house, to about
        // 0.34 wide.
        pen.At(-0.24f, 0f, -0.24f).Scaled(0.7f).House(new(0.48f, 0.4f, 0.48f), left);
        pen.At(0.25f, 0f, 0.02f).Scaled(0.7f).House(new(0.48f, 0.62f, 0.66f), right);
        // Taken from the unscaled pen, so tower sizes are in cell units.
        return pen.At(-0.18f, 0f, 0.24f);
    }
}
