namespace Plovandra.Stage;

/// <summary>The colours at the foot and at the top of a shape. One colour, or a pair, converts to it.</summary>
public readonly record struct Paint(Color Foot, Color Top)
{
    private static readonly Color Dusk = Color.Hex(0x2E2352);

    public static implicit operator Paint(Color color) => new(color, color);

    public static implicit operator Paint((Color Foot, Color Top) pair) => new(pair.Foot, pair.Top);

    /// <summary>A colour that sinks into a cool shade towards the ground, where less of the sky reaches it.</summary>
    public static Paint Shaded(Color color, float depth = 0.3f) => new(Color.Lerp(color, Dusk, depth), color);

    public Color At(float share) => Color.Lerp(Foot, Top, Maths.Clamp01(share));
}
