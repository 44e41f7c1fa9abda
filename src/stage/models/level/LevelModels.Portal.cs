/*
 * Builds the portal from two meshes, a ring of stones and a swirl inside it, and offers three
 * unlit materials that differ only in tint. Each mesh is built on first use and then kept, so one
 * swirl can show any of the three states by a change of material. SwirlRadius ties the two shapes
 * together.
 */
namespace Plovandra.Stage;

public static partial class LevelModels
{
    public const float PortalRadius = 1f;

    private const float SwirlRadius = 0.82f;
    private const int PortalStones = 10;

    public static Material PortalActive { get; } = Swirling(Color.Hex(0xB182FF));

    public static Material PortalInactive { get; } = Swirling(Color.Hex(0x8E8AA0));

    public static Material PortalSelected { get; } = Swirling(Color.Hex(0x7DF4FF));

    /// <summary>A ring of stones that lies on y = 0.</summary>
    public static Mesh PortalRing => field ??= MeshBuilder.Build(pen =>
    {
        // The iron slopes up from radius 0.97 at y = 0 to 0.78 at 0.05. At 0.82 it is about 0.04
        // high, so the swirl's rim, at 0.02, ends beneath it and leaves no gap.
        pen.Lathe(
            Outlines.Circle(20, 1f), (PortalRadius - 0.03f, 0f, Hues.Iron), (SwirlRadius - 0.04f, 0.05f, Hues.Iron));
        foreach (var (index, stone) in pen.Around(PortalStones, PortalRadius - 0.13f).Index())
        {
            stone.Box(0.5f, 0.15f, 0.23f, (Hues.Stone.Foot, Hues.Stone.At(0.7f)), 0.05f);
            if (index % 2 == 0)
            {
                stone.Up(0.15f).Cone(0.085f, 0.06f, (Palette.Violet, Hues.Lilac), 4);
            }
        }
    });

    /// <summary>A grey whirlpool that fits the ring and takes its colour from one of the portal's materials.</summary>
    public static Mesh PortalSwirl => field ??= MeshBuilder.Build(pen =>
    {
        const int spokes = 24;
        const int rings = 6;
        pen.Loft(Enumerable.Range(0, rings + 1).Select(ring => Enumerable.Range(0, spokes).Select(spoke =>
        {
            var inwards = (float)ring / rings;
            var point = Outlines.Polar((360f * spoke / spokes) + (inwards * 130f), SwirlRadius * (1f - inwards));
            // Two spokes in every six start bright, which makes 24 / 6 = 4 arms; all of them reach
            // 1 at the centre.
            var shine = float.Lerp(spoke % 6 < 2 ? 0.72f : 0.38f, 1f, MathF.Pow(inwards, 1.4f));
            return (new Vector3(point.X, 0.02f, point.Y), new Color(shine, shine, MathF.Sqrt(shine)));
        })));
    });

    private static Material Swirling(Color tint) => new() { Tint = tint, IsLit = false, CastsShadow = false };
}
