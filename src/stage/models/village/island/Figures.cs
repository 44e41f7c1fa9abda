namespace Plovandra.Stage;

/// <summary>Whoever moves about the island. They all face +z.</summary>
internal static class Figures
{
    /// <summary>A gull's wings, which beat when the mesh is stretched and squashed along y.</summary>
    public static Mesh Gull => field ??= MeshBuilder.Build(pen =>
    {
        var (breast, rump) = (new Vector3(0f, 0f, 0.1f), new Vector3(0f, 0f, -0.06f));
        var (wrist, tip) = (new Vector3(0.18f, 0.09f, 0.1f), new Vector3(0.42f, 0.06f, -0.06f));
        var elbow = wrist with { Z = -0.03f };
        static Vector3 Left(Vector3 point) => point with { X = -point.X };
        pen.Face(Color.White, rump, breast, wrist, elbow);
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
        pen.Lathe(hull, (1f, 0.22f, Hues.Plaster), (0.86f, 0.22f, Hues.Plaster));
        pen.Lathe(hull, (0.86f, 0.22f, Hues.Timber), (0.75f, 0.12f, Hues.Timber), (0f, 0.12f, Hues.TimberLight));
        var mast = pen.At(0f, 0.1f, 0.15f);
        mast.Cylinder(0.025f, 1.25f, Hues.Bark, 4);
        mast.Up(1.1f).Pennant(Hues.Gold);
        mast.Turned(78f).Extrude([new(0.03f, 0.26f), new(0.03f, 1.2f), new(0.68f, 0.26f)], 0.015f, Color.White);
        mast.Turned(90f).Extrude([new(-0.52f, 0.22f), new(-0.04f, 1.05f), new(-0.04f, 0.26f)], 0.015f, Hues.Lamplight);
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
