namespace Plovandra.Engine;

/// <summary>What one camera sees. The matrices are left-handed, for row vectors, with depth from 0 to 1.</summary>
public sealed class CameraPass
{
    public Matrix4x4 View { get; internal set; }

    public Matrix4x4 Projection { get; internal set; }

    public Color Background { get; internal set; }

    /// <summary>Null for the screen.</summary>
    public RenderTexture? Target { get; internal set; }

    public Light? Light { get; internal set; }

    public List<MeshInstance> Instances { get; } = [];
}
