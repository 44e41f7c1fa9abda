/*
 * Draws ore cells in two grades. Seam and RichSeam each draw a rock with crystals, then return a
 * pen on the open ground, where the variant sets ingots, a small rock or a mine cart. Turning the
 * pen beforehand turns the rock and the extra together.
 */
namespace Plovandra.Stage;

/// <summary>Dark rock with bright metal breaking out of it.</summary>
internal static class OreTiles
{
    public static CellModel Outcrop() => Plots.Single(
        VillageHues.Gravel,
        pen => Seam(pen, seed: 2).Scaled(0.38f).Ingot(Hues.Steel),
        pen => Seam(pen.Turned(70f), seed: 6).Rock(0.12f, 0.13f, VillageHues.Silver, 1, 5),
        pen => Seam(pen.Turned(-50f), seed: 11).Turned(70f).Scaled(0.38f).Ingot(Hues.Steel));

    public static CellModel Lode() => Plots.Single(
        VillageHues.Gravel,
        pen => RichSeam(pen, seed: 3).MineCart(VillageHues.Silver),
        pen => Ingots(RichSeam(pen.Turned(-55f), seed: 8)),
        pen => Ingots(RichSeam(pen.Turned(25f), seed: 15).Turned(-40f)));

    /// <returns>A pen on the free ground in front.</returns>
    private static MeshBuilder Seam(MeshBuilder pen, int seed)
    {
        var rock = pen.At(-0.1f, 0f, 0.1f);
        rock.Rock(0.36f, 0.34f, VillageHues.Basalt, seed, 5);
        // The seed also turns the crystals: seed 2 gives 80 degrees, seed 6 gives 240.
        Crystals(rock.Up(0.14f).Turned(seed * 40f), 0.42f, VillageHues.Silver);
        return pen.At(0.22f, 0f, -0.3f);
    }

    /// <returns>A pen on the free ground in front.</returns>
    private static MeshBuilder RichSeam(MeshBuilder pen, int seed)
    {
        var rock = pen.At(-0.08f, 0f, 0.14f);
        rock.Rock(0.4f, 0.48f, VillageHues.Basalt, seed, 5);
        rock.Up(0.35f).Scaled(0.6f, 0.72f, 0.6f).Shard(VillageHues.Silver);
        Crystals(rock.Up(0.22f).Turned(seed * 40f), 0.52f, VillageHues.Silver);
        // Placed from the rock's pen, so the nugget moves along if the rock is shifted.
        rock.At(0.3f, 0.16f, -0.16f).Rock(0.12f, 0.2f, VillageHues.Nugget, seed + 1, 4);
        return pen.At(0.22f, 0f, -0.33f);
    }

    private static void Crystals(MeshBuilder pen, float size, Paint paint)
    {
        // Each crystal leans further and is smaller than the last: tilts of 26, 38 and 50 degrees,
        // sizes of 1.15, 1.07 and 0.99 times the given one.
        foreach (var (i, crystal) in pen.Around(3, 0.1f).Index())
        {
            crystal.Turned(26f + (i * 12f), 0f, 0f).Scaled(size * (1.15f - (i * 0.08f))).Shard(paint, 4);
        }
    }

    private static void Ingots(MeshBuilder pen)
    {
        foreach (var ingot in pen.BothSides(0.08f))
        {
            ingot.Turned(90f).Scaled(0.3f).Ingot(Hues.Steel);
        }

        // Raised to lie across the two steel ingots.
        pen.Up(0.085f).Scaled(0.3f).Ingot(Hues.Gold);
    }
}
