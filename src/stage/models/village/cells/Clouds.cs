namespace Plovandra.Stage;

/// <summary>
/// Clouds, made of round lobes that face the camera: far fewer triangles than balls would need for as smooth an edge.
/// Their light is painted on, so they stay soft and never shade one another.
/// </summary>
internal static class Clouds
{
    private const int Variants = 10;

    private static readonly Paint Vapour = (Color.Hex(0xA0C6FC), Color.White);
    private static readonly Paint Dawn = (Color.Hex(0xC6BCFC), Color.Hex(0xFFFDFB));

    /// <summary>The ground under the clouds: cooler than the lawn, so that it is not taken for open land.</summary>
    private static readonly Color Wilds = Color.Hex(0x6CC49C);

    /// <summary>Across and up the view, and the radius.</summary>
    private static readonly Vector3[] CumulusLobes =
    [
        new(-0.25f, 0.5f, 0.72f), new(0.6f, 0.3f, 0.58f), new(-1.05f, 0.08f, 0.52f), new(1.25f, 0f, 0.42f),
        new(-1.6f, -0.1f, 0.3f), new(-0.35f, -0.05f, 0.5f), new(0.45f, -0.08f, 0.46f), new(1.7f, -0.12f, 0.25f),
    ];

    public static Material Material { get; } = new() { IsLit = false };

    /// <summary>What grows wild where the cover is thin.</summary>
    public static IReadOnlyList<Mesh> Thickets => field ??=
    [
        MeshBuilder.Build(pen => Pines(pen)),
        MeshBuilder.Build(pen => pen.At(-0.1f, 0f, 0.25f).Scaled(0.8f).RoundTree(Hues.Blossom)),
        MeshBuilder.Build(pen => Pines(pen.Turned(-70f))),
        MeshBuilder.Build(pen => pen.At(-0.1f, 0f, 0.2f).Rock(0.34f, 0.55f, Hues.Stone, 4, 5)),
        MeshBuilder.Build(pen => pen.At(0f, 0f, 0.25f).Scaled(0.85f).RoundTree(Hues.Leaves)),
    ];

    /// <summary>The cover of a locked cell, which spills over its edges into the clouds next to it.</summary>
    public static CellModel Bank() => new(
        MeshBuilder.Build(pen => pen.Up(0.02f).Patch(1f, 1f, Wilds)),
        [.. Enumerable.Range(1, Variants).Select(seed => MeshBuilder.Build(pen => Cover(pen, new Dice(seed))))])
    {
        Material = Material,
    };

    /// <summary>A long cloud for the open sky.</summary>
    public static void Cumulus(this MeshBuilder pen) => Lobes(pen, CumulusLobes, Vapour, sidesPerUnit: 44f);

    private static void Pines(MeshBuilder pen)
    {
        pen.At(-0.2f, 0f, 0.22f).Scaled(0.8f, 0.95f, 0.8f).Pine(VillageHues.Spruce, sides: 5);
        pen.At(0.25f, 0f, 0.25f).Scaled(0.6f).Pine(sides: 5);
    }

    private static void Cover(MeshBuilder pen, Dice dice)
    {
        var flip = dice.Below(2) == 0 ? 1f : -1f;
        Vector3 Lobe(float x, float y, float radius) =>
            (new Vector2(x * flip, y) + dice.Spot(0.06f)).WithZ(radius * dice.Range(0.88f, 1.12f));
        Vector3[] lobes =
        [
            Lobe(-0.08f, 0.08f, 0.42f), Lobe(0.4f, -0.08f, 0.3f), Lobe(-0.47f, -0.14f, 0.25f),
            Lobe(0.02f, -0.17f, 0.29f),
        ];
        var warmth = dice.Range(0f, 1f);
        Paint paint = (Color.Lerp(Vapour.Foot, Dawn.Foot, warmth), Color.Lerp(Vapour.Top, Dawn.Top, warmth));

        // Drawn towards the camera by as much as its height seems to push it away, so that it covers its own cell.
        var middle = Outlines.Polar(VillageModels.ViewHeading, -0.24f) + dice.Spot(0.07f);
        Lobes(pen.At(middle).Up(dice.Range(0.36f, 0.46f)).Scaled(dice.Range(0.94f, 1.08f)), lobes, paint, 40f);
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
                var light = (0.95f * (point.Y - foot) / (top - foot)) + (0.13f * way.Y) - (0.1f * way.X) + 0.2f;
                return (point.WithZ(-0.02f * i), paint.At(light));
            }

            var rim = Outlines.Circle(8 + Maths.Round(lobe.Z * sidesPerUnit), 1f);
            view.Loft([rim.Select(Corner), rim.Select(_ => Corner(Vector2.Zero))]);
        }
    }
}
