namespace Plovandra.Stage;

public static partial class SceneParts
{
    private const float GroundSize = 400f;

    /// <summary>What the pointer's ray meets: a sheet level with its node, far wider than any window.</summary>
    public static Node Ground() => new Node("Ground") { Layer = Layers.Ground }
        .Attach(new Collider(new Vector3(GroundSize, 1f, GroundSize), centre: -Vector3.UnitY / 2f)).Node;

    /// <summary>An area for a camera to keep in view. The fit measures meshes, so it is one that never shows.</summary>
    public static Node FramedArea(Vector2 halfSize)
    {
        var reach = new Vector3(halfSize.X, 0f, halfSize.Y);
        var corners = new Mesh([new Vertex(-reach, default, default), new Vertex(reach, default, default)], []);
        return new Node("Framed area").Attach(new MeshView(corners) { Enabled = false }).Node;
    }
}
