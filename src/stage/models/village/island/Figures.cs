/*
 * Builds the meshes of a gull, a boat, a balloon and villagers by drawing with a MeshBuilder pen.
 * The first three are built when first read and then kept, so their users share one mesh and a
 * change to it shows everywhere. A villager is built anew at each call, because its coat colour is
 * a parameter.
 */
namespace Plovandra.Stage;

/// <summary>What moves about the island, each facing +z.</summary>
internal static class Figures
{
    /// <summary>A gull's wings, which beat when the mesh is stretched and squashed along y.</summary>
    public static Mesh Gull => field ??= MeshBuilder.Build(pen =>
    {
        // The wings join the body at y = 0, so scaling along y leaves the roots in place and moves
        // only the wrists at 0.09 and the tips at 0.06.
        var (breast, rump) = (new Vector3(0f, 0f, 0.1f), new Vector3(0f, 0f, -0.06f));
        var (wrist, tip) = (new Vector3(0.18f, 0.09f, 0.1f), new Vector3(0.42f, 0.06f, -0.06f));
        var elbow = wrist with { Z = -0.03f };
        static Vector3 Left(Vector3 point) => point with { X = -point.X };
        pen.Face(Color.White, rump, breast, wrist, elbow);
        // Mirroring in x would turn a face over, so the left wing lists its corners in reverse
        // order to keep facing the same way as the right.
        pen.Face(Color.White, Left(elbow), Left(wrist), breast, rump);
        pen.Face((elbow, Color.White), (wrist, Color.White), (tip, Hues.Steel));
        pen.Face((Left(tip), Hues.Steel), (Left(wrist), Color.White), (Left(elbow), Color.White));
        pen.Up(0.01f).Patch([new(0f, 0.2f), new(0.045f, 0.06f), new(0f, -0.2f), new(-0.045f, 0.06f)], Color.White);
    });

    public static Mesh Boat => field ??= MeshBuilder.Build(pen =>
    {
        Vector2[] hull =
        [
            new(0f, 0.75f), new(0.24f, 0.38f), new(0.3f, -0.1f), new(0.2f, -0.58f),
            new(-0.2f, -0.58f), new(-0.3f, -0.1f), new(-0.24f, 0.38f),
        ];
        var paint = VillageHues.BarnRed;
        pen.Lathe(hull, (0.72f, -0.05f, paint.Foot), (1f, 0.22f, paint.Top));
        // The three lathes join at equal rings: the side ends at scale 1 and height 0.22, the rim
        // runs inwards to 0.86 at that height, and the inside drops from there to a floor at 0.12.
        pen.Lathe(hull, (1f, 0.22f, Hues.Plaster), (0.86f, 0.22f, Hues.Plaster));
        pen.Lathe(hull, (0.86f, 0.22f, Hues.Timber), (0.75f, 0.12f, Hues.Timber), (0f, 0.12f, Hues.TimberLight));
        var mast = pen.At(0f, 0.1f, 0.15f);
        mast.Cylinder(0.025f, 1.25f, Hues.Bark, 4);
        mast.Up(1.1f).Pennant(Hues.Gold);
        mast.Turned(78f).Extrude([new(0.03f, 0.26f), new(0.03f, 1.2f), new(0.68f, 0.26f)], 0.015f, Color.White);
        mast.Turned(90f).Extrude([new(-0.52f, 0.22f), new(-0.04f, 1.05f), new(-0.04f, 0.26f)], 0.015f, Hues.Lamplight);
    });

    public static Mesh Balloon => field ??= MeshBuilder.Build(pen =>
    {
        const int Gores = 12;
        Vector2[] profile =
            [new(0.13f, 0.55f), new(0.4f, 0.95f), new(0.53f, 1.25f), new(0.45f, 1.6f), new(0f, 1.8f)];
        pen.Slab(0.26f, 0.26f, 0f, 0, (0.03f, 0f, Hues.Bark), (0f, 0.18f, Hues.Timber));
        // The ropes start on the basket's rim at 0.18 and reach 0.6, slightly above the balloon's
        // mouth at 0.55, so no gap shows.
        foreach (var rope in pen.Up(0.18f).Turned(45f).Around(4, 0.14f))
        {
            rope.Cylinder(0.014f, 0.42f, Hues.Plaster, 3);
        }

        foreach (var (i, gore) in pen.Around(Gores, 0f).Index())
        {
            var color = i % 2 == 0 ? VillageHues.VioletTiles.Top : Hues.Gold;
            // A gore spans seams 0 and 1, which is 0° to 30°, and its pen turns it into place.
            // Gores must stay even for the two colours to alternate all the way round.
            static Vector3 Seam(Vector2 level, int seam) =>
                Outlines.Polar(360f * seam / Gores, level.X).AtHeight(level.Y);
            foreach (var (low, high) in profile.Zip(profile.Skip(1)))
            {
                gore.Face(color, Seam(low, 0), Seam(low, 1), Seam(high, 1), Seam(high, 0));
            }
        }
    });

    public static Mesh Villager(Color coat) => MeshBuilder.Build(pen =>
    {
        pen.Smooth.Lathe(6, (0.11f, 0.02f, Paint.Shaded(coat).Foot), (0.09f, 0.18f, coat), (0.04f, 0.27f, coat));
        pen.Up(0.33f).Smooth.Ball(0.085f, VillageHues.Skin, 6, 3);
        var straw = VillageHues.Thatch;
        pen.Up(0.38f).Turned(-12f, 0f, 0f).Lathe(
            Outlines.Circle(7, 1f), (0.13f, 0f, straw.Top), (0.065f, 0.02f, straw.Foot), (0f, 0.1f, straw.Top));
    });
}
