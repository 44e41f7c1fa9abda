using SkiaSharp;

namespace Plovandra.Engine;

/// <summary>
/// Glyphs of one typeface placed from the run's left edge, which lies <see cref="X"/> into the line. A glyph's cluster
/// is the index in the line of the first character that it draws.
/// </summary>
internal sealed record GlyphRun(
    SKTypeface Typeface, bool IsRightToLeft, ushort[] Glyphs, int[] Clusters, SKPoint[] Positions, float Width)
{
    public float X { get; init; }
}
