namespace Plovandra.Stage;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3B2A4A);
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Violet = Color.Hex(0x7B4FE0);
    public static readonly Color Blue = Color.Hex(0x3FA9F5);
    public static readonly Color Green = Color.Hex(0x62BE45);
    public static readonly Color Gold = Color.Hex(0xFFCF40);
    public static readonly Color Red = Color.Hex(0xF2554A);
}
