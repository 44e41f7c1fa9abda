namespace Plovandra.Engine;

/// <summary>
/// A sun that shines along its node's forward direction, with the sky and ground light that go with it.
/// </summary>
public sealed class Light : Component
{
    public Color Color { get; init; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public Color SkyColor { get; init; } = new(0.5f, 0.55f, 0.65f);

    public Color GroundColor { get; init; } = new(0.35f, 0.33f, 0.3f);

    /// <summary>A camera is lit by the first light that shares a layer with it.</summary>
    public Layer Layers { get; set; } = Layer.All;

    /// <summary>
    /// The part of the world in which it casts shadows, if any. It reaches down to the lowest ground.
    /// </summary>
    public Bounds? ShadowBounds { get; init; }
}
