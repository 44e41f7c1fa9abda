/*
 * Holds the palette that models, tiles and effects draw from, so that one material looks the same
 * wherever it appears. A Color is a single tone, while a Paint pairs a foot colour with a top
 * colour, and callers take either end or a blend through At. The values are shared: changing one
 * recolours everything that uses it.
 */
namespace Plovandra.Stage;

/// <summary>The colours of the things that the world is made of.</summary>
public static class Hues
{
    public static readonly Color Grass = Color.Hex(0x7CCB4E);
    public static readonly Color GrassLight = Color.Hex(0xA9E266);
    public static readonly Color GrassDark = Color.Hex(0x4FA847);
    public static readonly Color Soil = Color.Hex(0x8A5A3A);
    public static readonly Color SoilDark = Color.Hex(0x573829);
    public static readonly Color Sand = Color.Hex(0xEFD398);
    public static readonly Color Water = Color.Hex(0x3DB0E8);
    public static readonly Color Shallows = Color.Hex(0x8FE6F0);

    public static readonly Color Bark = Color.Hex(0x7A4A2E);
    public static readonly Color Timber = Color.Hex(0xBF7C42);
    public static readonly Color TimberLight = Color.Hex(0xEBB672);
    public static readonly Color Plaster = Color.Hex(0xFFF1D2);
    public static readonly Color Lamplight = Color.Hex(0xFFE27A);
    /// <summary>
    /// Stands in for depth without any geometry: the mine's mouth, the padlock's keyhole and the
    /// slime's pupils are surfaces in this colour.
    /// </summary>
    public static readonly Color Hollow = Color.Hex(0x261B30);

    public static readonly Color Iron = Color.Hex(0x4A5068);
    /// <summary>
    /// Also the fallback in CellModels.BurstColor, besides its use for chains and metal bars.
    /// </summary>
    public static readonly Color Steel = Color.Hex(0xC5D3E8);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    /// <summary>
    /// Used far beyond plants: the dynamite's spark, the explosion's chips and the rim of the blast
    /// flash take it too.
    /// </summary>
    public static readonly Color Berry = Color.Hex(0xEE4B45);
    public static readonly Color Rose = Color.Hex(0xFF92BE);
    public static readonly Color Lilac = Color.Hex(0xB592FF);

    /// <summary>
    /// In these pairs the darker colour comes first, as the foot, and the lighter second, as the
    /// top. Swapping them would turn the shading upside down.
    /// </summary>
    public static readonly Paint Needles = (Color.Hex(0x14684C), Color.Hex(0x46B866));
    public static readonly Paint Leaves = (Color.Hex(0x2B8748), Color.Hex(0x94DB55));
    public static readonly Paint AutumnLeaves = (Color.Hex(0xD4582C), Color.Hex(0xFFC44D));
    public static readonly Paint Blossom = (Color.Hex(0xDB6AA2), Color.Hex(0xFFD3E4));
    public static readonly Paint Stone = (Color.Hex(0x76809F), Color.Hex(0xE9EDF5));
    public static readonly Paint Straw = (Color.Hex(0xD9861C), Color.Hex(0xFFE87D));
    public static readonly Paint Amethyst = (Color.Hex(0x9A35D8), Color.Hex(0xFFB5F5));
    public static readonly Paint RedTiles = (Color.Hex(0xD24A3C), Color.Hex(0xF2744F));
    public static readonly Paint BlueTiles = (Color.Hex(0x4272CC), Color.Hex(0x62A2EE));
}
