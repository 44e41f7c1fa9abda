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
    public static readonly Color Orange = Color.Hex(0xFF9636);

    /// <summary>A hollow in cream.</summary>
    public static readonly Color Sand = Color.Hex(0xF3DDAE);

    /// <summary>A hollow in a colour, and the back of a counter or a bar.</summary>
    public static readonly Color Dusk = Color.Hex(0x4E3D72);

    /// <summary>Text of second rank on cream.</summary>
    public static readonly Color Cocoa = Color.Hex(0x8A6648);

    /// <summary>What is locked or switched off.</summary>
    public static readonly Color Slate = Color.Hex(0xA39CB8);

    /// <summary>What dims a scene.</summary>
    public static readonly Color Shade = Color.Hex(0x200E44, 0.8f);

    /// <summary>The shaded side of a colour: darker, and richer rather than greyer.</summary>
    public static Color Deep(this Color color) =>
        Color.Lerp(color, color * color * color, 0.6f).Darker(0.12f) with { A = color.A };

    /// <summary>The sunlit side of a colour: brighter without turning pale.</summary>
    public static Color Lit(this Color color)
    {
        const float Gain = 1.22f;
        return new(Math.Min(color.R * Gain, 1f), Math.Min(color.G * Gain, 1f), Math.Min(color.B * Gain, 1f), color.A);
    }

    /// <summary>A pale tint of a colour, to set a picture on.</summary>
    public static Color Pastel(this Color color) => Color.Lerp(color, color.Lit(), 0.35f).Lighter(0.45f);

    public static Color Faded(this Color color, float alpha) => color with { A = alpha };
}
