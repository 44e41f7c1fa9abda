/*
 * Mixes and converts colours channel by channel without clamping, so results can leave the range
 * from 0 to 1.
 */
namespace Plovandra.Engine;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Clear => default;

    /// <summary>
    /// Takes red from the highest of the three bytes: 0xFF8000 gives 1, about 0.502 and 0.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SkiaSharp.SKColor(Color color) =>
        (SkiaSharp.SKColor)new SkiaSharp.SKColorF(color.R, color.G, color.B, color.A);

    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    /// <summary>
    /// The target is black with this colour's own alpha, so darkening does not fade it.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Clear with { A = A }, amount);
}
