/*
 * Holds the village's palette as constants set once when the class is first used. Single colours
 * come first, grouped into land, shore and accents; then come paints, which pair a colour for the
 * foot of a shape with one for its top. Planks is built from the common Hues, so it follows any
 * change there.
 */
namespace Plovandra.Stage;

/// <summary>The colours that only the village needs, beside the common <see cref="Hues"/>.</summary>
internal static class VillageHues
{
    /// <summary>
    /// From Lawn to DeepMoss the greens darken step by step. Lawn and MownLawn differ by only 10, 8
    /// and 6 in red, green and blue, so side by side they give a faint contrast.
    /// </summary>
    public static readonly Color Lawn = Color.Hex(0x9BDA5E);
    public static readonly Color MownLawn = Color.Hex(0x91D258);
    public static readonly Color Pasture = Color.Hex(0x72C450);
    public static readonly Color Moss = Color.Hex(0x55B04C);
    public static readonly Color DeepMoss = Color.Hex(0x3C9C55);
    public static readonly Color Heath = Color.Hex(0x86B874);
    /// <summary>
    /// Separate from the violet Furrow of the board, which is private to LevelModels.
    /// </summary>
    public static readonly Color Furrow = Color.Hex(0xC08A48);
    public static readonly Color Stubble = Color.Hex(0xE0A032);
    public static readonly Color Gravel = Color.Hex(0xD2B28A);
    public static readonly Color Footpath = Color.Hex(0xF0D9A0);
    public static readonly Color Cobbles = Color.Hex(0xE3D8C8);

    public static readonly Color Beach = Color.Hex(0xFCE6AE);
    public static readonly Color WetSand = Color.Hex(0xE9C98C);
    public static readonly Color Foam = Color.Hex(0xF6FFFD);
    /// <summary>
    /// From Lagoon to Sea blue stays between 224 and 230 while red falls from 154 to 79 to 44, so
    /// the water deepens without turning grey.
    /// </summary>
    public static readonly Color Lagoon = Color.Hex(0x9AF0E0);
    public static readonly Color Reef = Color.Hex(0x4FD2E4);
    public static readonly Color Sea = Color.Hex(0x2C9FE6);

    public static readonly Color Snow = Color.Hex(0xFBFDFF);
    public static readonly Color Ember = Color.Hex(0xFF7A26);
    public static readonly Color Skin = Color.Hex(0xFFCFA3);

    /// <summary>
    /// The foot comes first and the top second. In the pairs written out in hex the top is the
    /// lighter one, so swapping them would light a shape from below.
    /// </summary>
    public static readonly Paint Cliff = (Color.Hex(0x9A6650), Color.Hex(0xDDA56C));
    public static readonly Paint Granite = (Color.Hex(0x626C9A), Color.Hex(0xAAB3D2));
    public static readonly Paint Basalt = (Color.Hex(0x45466E), Color.Hex(0x8588B5));
    public static readonly Paint Silver = (Color.Hex(0x63B4E6), Color.Hex(0xF2FDFF));
    public static readonly Paint Nugget = (Color.Hex(0xF09A1A), Color.Hex(0xFFF08A));
    public static readonly Paint Spruce = (Color.Hex(0x1F7F4A), Color.Hex(0x74CF5A));
    public static readonly Paint BlueSpruce = (Color.Hex(0x0F5C55), Color.Hex(0x35B288));
    public static readonly Paint Wheat = (Color.Hex(0xCF9C34), Color.Hex(0xFFEC8C));
    public static readonly Paint RipeWheat = (Color.Hex(0xE08614), Color.Hex(0xFFE352));

    public static readonly Paint Whitewash = (Color.Hex(0xF2D6AC), Color.Hex(0xFFF8E4));
    public static readonly Paint Planks = (Hues.Timber, Hues.TimberLight);
    public static readonly Paint BarnRed = (Color.Hex(0xC23A36), Color.Hex(0xEE5A48));
    public static readonly Paint VioletTiles = (Color.Hex(0x7248D2), Color.Hex(0x9C76F2));
    public static readonly Paint GreenTiles = (Color.Hex(0x23897A), Color.Hex(0x3FB596));
    public static readonly Paint Verdigris = (Color.Hex(0x35B5B8), Color.Hex(0x7BE3D6));
    public static readonly Paint Copper = (Color.Hex(0xF0642A), Color.Hex(0xFFA23E));
    public static readonly Paint Thatch = (Color.Hex(0xDE9A35), Color.Hex(0xF7C65A));
}
