namespace Plovandra.Stage;

/// <summary>Clouds. Their light is painted on, so that they stay soft and never shade one another.</summary>
internal static class Clouds
{
    private const int Variants = 8;

    private static readonly Color Shade = Color.Hex(0xB7C4F2);
    private static readonly Color HalfLight = Color.Hex(0xE8EEFF);
    private static readonly Vector3 Brightest = Vector3.Normalize(new Vector3(-0.3f, 1f, 0.05f));

    public static Material Material { get; } = new() { IsLit = false };

    /// <summary>The cover of a locked cell, which spills over its edges into the clouds next to it.</summary>
    public static CellModel Bank() => new(
        new Mesh([], []),
        [.. Enumerable.Range(1, Variants).Select(seed => MeshBuilder.Build(pen => Cover(pen, new Dice(seed))))])
    {
        Material = Material,
    };

    /// <summary>A long cloud for the open sky.</summary>
    public static void Cumulus(this MeshBuilder pen)
    {
        Puff(pen, 0.85f, 14, 5);
        Puff(pen.At(-0.9f, 0f, -0.1f), 0.62f, 12, 4);
        Puff(pen.At(0.9f, 0f, 0f), 0.66f, 12, 4);
        Puff(pen.At(0.25f, 0f, -0.6f), 0.5f, 12, 4);
        Puff(pen.At(1.55f, 0f, -0.1f), 0.36f, 10, 3);
        Puff(pen.At(-1.5f, 0f, -0.15f), 0.33f, 10, 3);
    }

    private static void Cover(MeshBuilder pen, Dice dice)
    {
        var heading = dice.Range(0f, 360f);
        Puff(pen.At(Outlines.Polar(heading, 0.13f)).Up(0.12f), dice.Range(0.5f, 0.66f), 12, 3);
        Puff(pen.At(Outlines.Polar(heading + 180f, 0.36f)).Up(0.14f), dice.Range(0.33f, 0.43f), 9, 3);
    }

    private static void Puff(MeshBuilder pen, float radius, int sides, int bands)
    {
        const float Hem = 100f;
        pen.Smooth.Loft(Enumerable.Range(0, bands + 1).Select(band =>
        {
            var ring = Outlines.Polar(Hem * (bands - band) / bands, 1f);
            return Outlines.Circle(sides, ring.X)
                .Select(point => new Vector3(point.X, ring.Y, point.Y))
                .Select(way => (way * radius * new Vector3(1f, 0.85f, 1f), ColorFacing(way)));
        }));
    }

    private static Color ColorFacing(Vector3 way)
    {
        var light = Vector3.Dot(way, Brightest);
        return light < 0.4f
            ? new Paint(Shade, HalfLight).At((light + 0.3f) / 0.7f)
            : new Paint(HalfLight, Color.White).At((light - 0.4f) / 0.4f);
    }
}
