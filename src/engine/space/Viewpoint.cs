namespace Plovandra.Engine;

/// <summary>A place and a lens that a <see cref="CameraDirector"/> can give to its camera.</summary>
public sealed class Viewpoint : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
}
