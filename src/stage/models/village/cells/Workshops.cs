/*
 * Draws the sawmill, smithy, mine and farm. Each public method sets out one yard from houses,
 * rocks and trees, and calls private helpers for the tools, which draw around the pen they are
 * given and know nothing of the yard. The sawmill fills two cells by two and the others one. The
 * smithy and mine first scale the whole pen by Tall, so the numbers after that are not in cell
 * units.
 */
namespace Plovandra.Stage;

/// <summary>The crafted buildings, each known by one large tool of its trade.</summary>
internal static class Workshops
{
    private static readonly Paint Shingles = (Hues.Soil, Hues.Timber);

    /// <summary>The smithy and the mine stand among peaks and ore, and must rise above them.</summary>
    private static readonly Vector3 Tall = new(1.12f, 1.5f, 1.12f);

    public static CellModel Sawmill() => Plots.Large(VillageHues.Pasture, pen =>
    {
        pen.At(0.05f, 0f, -0.1f).Clearing(0.84f, VillageHues.Footpath, 7);
        pen.At(-0.38f, 0f, 0.36f).House(new(0.84f, 0.62f, 0.9f), VillageHues.Verdigris, VillageHues.Planks);
        SawBench(pen.At(0.42f, 0f, -0.2f));
        LogPile(pen.At(-0.5f, 0f, -0.62f).Turned(90f));
        pen.At(0.72f, 0f, 0.68f).Scaled(0.95f).Pine();
        pen.At(0.36f, 0f, 0.8f).Scaled(0.72f).Pine(VillageHues.Spruce);
        pen.At(0.02f, 0f, -0.76f).Trunk(0.1f, 0.12f);
        for (var layer = 0; layer < 3; layer++)
        {
            // Steps of 0.045 for boards 0.04 thick leave a thin gap, so no faces coincide. The
            // turns are -10, 3 and 16 degrees.
            var board = pen.At(0.56f, layer * 0.045f, -0.72f).Turned((layer * 13f) - 10f);
            board.Box(0.52f, 0.04f, 0.2f, VillageHues.Planks);
        }
    });

    public static CellModel Smithy() => Plots.Single(VillageHues.Footpath, yard =>
    {
        // Positions are stretched too: x = 0.26 ends up at about 0.29, and heights grow by half.
        var pen = yard.Scaled(Tall.X, Tall.Y, Tall.Z);
        pen.At(-0.17f, 0f, 0.13f).Scaled(0.85f)
            .House(new(0.56f, 0.42f, 0.62f), VillageHues.Copper, VillageHues.Whitewash);
        Forge(pen.At(0.26f, 0f, 0.14f));
        Anvil(pen.At(0.2f, 0f, -0.32f));
    });

    public static CellModel Mine() => Plots.Single(VillageHues.Footpath, yard =>
    {
        var pen = yard.Scaled(Tall.X, Tall.Y, Tall.Z);
        pen.At(-0.12f, 0f, 0.15f).Scaled(1f, 1f, 0.85f).Rock(0.42f, 0.66f, VillageHues.Cliff, 3, 5);
        pen.At(-0.16f, 0.48f, 0.04f).Rock(0.12f, 0.2f, VillageHues.Nugget, 2, 4);
        Headframe(pen.At(0.28f, 0f, 0.2f));
        Adit(pen.At(-0.12f, 0f, -0.26f));
        pen.At(0.3f, 0f, -0.3f).MineCart(VillageHues.Nugget);
    });

    public static CellModel Farm() => Plots.Single(VillageHues.Pasture, Farmyard);

    private static void SawBench(MeshBuilder pen)
    {
        pen.Box(0.82f, 0.18f, 0.32f, Paint.Shaded(Hues.Timber));
        pen.At(0.27f, 0.18f, 0f).Log(0.09f, 0.46f);
        // Laid shapes rise along the pen's y, so this quarter turn stands the blade upright. Its
        // centre is at 0.3 and its radius 0.34, so the lowest teeth are hidden in the bench.
        var blade = pen.At(-0.08f, 0.3f, 0f).Turned(-90f, 0f, 0f);
        blade.Lathe(Outlines.Star(12, 0.34f, 0.27f), (1f, 0f, VillageHues.Snow), (0f, 0.02f, VillageHues.Granite.Foot));
        blade.Cylinder(0.06f, 0.05f, Hues.Berry);
    }

    private static void LogPile(MeshBuilder pen)
    {
        Vector3[] places =
            [new(0f, 0f, -0.19f), new(0f, 0f, 0f), new(0f, 0f, 0.19f), new(0f, 0.16f, -0.1f), new(0f, 0.16f, 0.1f)];
        foreach (var place in places)
        {
            pen.At(place).Log(0.1f, 0.5f);
        }
    }

    private static void Forge(MeshBuilder pen)
    {
        var brick = VillageHues.BarnRed;
        Ring[] stack =
            [(0f, 0f, brick.Foot), (0f, 0.3f, brick.Top), (0.08f, 0.44f, brick.Foot), (0.09f, 0.86f, brick.Top)];
        pen.Slab(0.34f, 0.38f, 0f, 0, stack);
        // The front of the stack is at z = -0.19, half its depth, so the mouth stands 0.006 before
        // it and the inner glow another 0.006. Flush faces would flicker.
        var mouth = pen.At(0f, 0.04f, -0.196f);
        mouth.Scaled(0.24f, 0.22f, 1f).Arch(VillageHues.Ember);
        mouth.At(0f, 0f, -0.006f).Scaled(0.13f).Arch(Hues.Lamplight);
        // Starts just below the chimney's top at 0.86, so the flame does not float.
        pen.Up(0.85f).Lathe(5, (0.05f, 0f, Hues.Lamplight), (0.085f, 0.08f, Hues.Gold), (0f, 0.26f, VillageHues.Ember));
    }

    private static void Anvil(MeshBuilder pen)
    {
        var iron = Hues.Iron;
        Ring[] waisted = [(0f, 0f, iron), (0.05f, 0.08f, iron), (0f, 0.14f, iron), (0f, 0.19f, iron.Lighter(0.3f))];
        pen.Slab(0.22f, 0.17f, 0f, 0, waisted);
        // Turned on its side, the cone becomes the horn.
        pen.At(0.1f, 0.15f, 0f).Turned(0f, 0f, -90f).Cone(0.05f, 0.15f, iron.Lighter(0.2f), 4);
        pen.Up(0.19f).Box(0.12f, 0.03f, 0.05f, (VillageHues.Ember, Hues.Gold));
    }

    private static void Adit(MeshBuilder pen)
    {
        // The dark box ends at z = 0, behind the fronts of the posts at -0.03 and the lintel at
        // -0.05, so it looks like a deep opening.
        pen.At(0f, 0f, 0.14f).Box(0.32f, 0.36f, 0.28f, Hues.Hollow);
        pen.At(0f, 0.36f, 0.1f).Box(0.48f, 0.08f, 0.3f, VillageHues.Planks);
        foreach (var side in pen.BothSides(0.17f))
        {
            side.At(0f, 0f, 0.1f).Box(0.07f, 0.36f, 0.26f, VillageHues.Planks);
        }

        foreach (var rail in pen.At(0f, 0.012f, -0.12f).BothSides(0.07f))
        {
            rail.Patch(0.03f, 0.24f, Hues.Iron);
        }
    }

    private static void Headframe(MeshBuilder pen)
    {
        // Both legs end here and the wheel hangs just in front, so moving this point moves the
        // whole head.
        var axle = new Vector3(0f, 0.74f, 0f);
        pen.Beam(new(-0.16f, 0f, 0f), axle, 0.08f, VillageHues.BarnRed);
        pen.Beam(new(0.16f, 0f, 0f), axle, 0.08f, VillageHues.BarnRed);
        pen.At(0f, 0.3f, -0.035f).Panel(0.26f, 0.05f, Hues.Timber);
        var wheel = pen.At(axle with { Z = -0.05f }).Turned(-90f, 0f, 0f);
        // The circle has a radius of 1, so the ring numbers are the true radii, 0.23 and 0.14.
        wheel.Lathe(Outlines.Circle(10, 1f), (0.23f, 0f, Hues.Gold), (0.14f, 0.02f, Hues.Gold));
        // The spokes are 0.3 long and the hole is 0.28 wide, so their ends meet the rim.
        wheel.Patch(0.3f, 0.04f, Hues.TimberLight);
        wheel.Patch(0.04f, 0.3f, Hues.TimberLight);
    }

    private static void Farmyard(MeshBuilder pen)
    {
        pen.At(-0.23f, 0f, 0.02f).Scaled(0.8f).House(new(0.52f, 0.4f, 0.62f), Shingles, VillageHues.BarnRed);
        // MillTower returns the pen for the sails, and the last turn sets them at a slant.
        pen.At(0.25f, 0f, 0.24f).Turned(-25f).Scaled(0.5f).MillTower(Hues.RedTiles).Turned(0f, 0f, 30f).Sails();
        // The same row as in the fields, but shorter and lower, with its own dice.
        WheatTiles.Row(pen.At(0.18f, 0f, -0.36f), 0.58f, 5, VillageHues.RipeWheat, 0.24f, new Dice(1));
    }
}
