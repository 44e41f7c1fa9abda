namespace Plovandra.Engine;

/// <summary>Everything to draw, in order: the passes into textures, the pass onto the screen, then the quads.</summary>
public sealed class Frame
{
    /// <summary>In real pixels.</summary>
    public Int2 WindowSize { get; internal set; }

    /// <inheritdoc cref="Screen.Density"/>
    public float Density { get; internal set; }

    public List<CameraPass> Passes { get; } = [];

    public List<Quad> Quads { get; } = [];
}
