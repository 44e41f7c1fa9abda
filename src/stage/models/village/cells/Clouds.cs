namespace Plovandra.Stage;

/// <summary>
/// Clouds, made of round lobes that face the camera: far fewer triangles than balls would need for as smooth an edge.
/// Their light is painted on, so they stay soft and never shade one another.
/// </summary>
internal static class Clouds
{
    private const int Variants = 10;

    private static readonly Paint Vapour = (Color.Hex(0x9FC4F5), Color.White);
    private static readonly Paint Dawn = (Color.Hex(0xCDC0F6), Color.Hex(0xFFFDFB));

    /// <summary>Across and up the view, and the radius.</summary>
    private static readonly Vector3[] CumulusLobes =
    [
        new(-0.25f, 0.5f, 0.72f), new(0.6f, 0.3f, 0.58f), new(-1.05f, 0.08f, 0.52f), new(1.25f, 0f, 0.42f),
        new(-1.6f, -0.1f, 0.3f), new(-0.35f, -0.05f, 0.5f), new(0.45f, -0.08f, 0.46f), new(1.7f, -0.12f, 0.25f),
    ];

    public static Material Material { get; } = new() { IsLit = false };

    /// <summary>The cover of a locked cell, which spills over its edges into the clouds next to it.</summary>
    public static CellModel Bank() => new(
        new Mesh([], []),
        [.. Enumerable.Range(1, Variants).Select(seed => MeshBuilder.Build(pen => Cover(pen, new Dice(seed))))])
    {
        Material = Material,
    };

    /// <summary>A long cloud for the open sky.</summary>
    public static void Cumulus(this MeshBuilder pen) => Lobes(pen, CumulusLobes, Vapour, sidesPerUnit: 44f);

    private static void Cover(MeshBuilder pen, Dice dice)
    {
        var flip = dice.Below(2) == 0 ? 1f : -1f;
        Vector3 Lobe(float x, float y, float radius) =>
            (new Vector2(x * flip, y) + dice.Spot(0.06f)).WithZ(radius * dice.Range(0.88f, 1.12f));
        Vector3[] lobes =
        [
            Lobe(-0.08f, 0.1f, 0.42f), Lobe(0.36f, -0.02f, 0.31f), Lobe(-0.46f, -0.12f, 0.26f),
            Lobe(-0.13f, -0.22f, 0.25f), Lobe(0.22f, -0.24f, 0.22f),
        ];
        var warmth = dice.Range(0f, 1f);
        Paint paint = (Color.Lerp(Vapour.Foot, Dawn.Foot, warmth), Color.Lerp(Vapour.Top, Dawn.Top, warmth));

        // Drawn towards the camera by as much as its height seems to push it away, so that it covers its own cell.
        var middle = Outlines.Polar(VillageModels.ViewHeading, -0.24f) + dice.Spot(0.07f);
        Lobes(pen.At(middle).Up(dice.Range(0.36f, 0.46f)).Scaled(dice.Range(0.86f, 1.16f)), lobes, paint, 32f);
    }

    private static void Lobes(MeshBuilder pen, Vector3[] lobes, Paint paint, float sidesPerUnit)
    {
        var view = pen.Turned(VillageModels.ViewPitch, VillageModels.ViewHeading, 0f);
        var (foot, top) = (lobes.Min(lobe => lobe.Y - lobe.Z), lobes.Max(lobe => lobe.Y + lobe.Z));
        foreach (var (i, lobe) in lobes.Index())
        {
            (Vector3, Color) Corner(Vector2 way)
            {
                var point = lobe.XY() + (way * lobe.Z);
                var light = (0.95f * (point.Y - foot) / (top - foot)) + (0.17f * way.Y) - (0.12f * way.X) + 0.22f;
                return (point.WithZ(-0.02f * i), paint.At(light));
            }

            var rim = Outlines.Circle(8 + Maths.Round(lobe.Z * sidesPerUnit), 1f);
            view.Loft([rim.Select(Corner), rim.Select(_ => Corner(Vector2.Zero))]);
        }
    }
}
