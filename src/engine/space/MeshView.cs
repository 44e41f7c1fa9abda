namespace Plovandra.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : Component, IDrawnInSpace
{
    public Mesh Mesh => mesh;

    public Material Material { get; set; } = material ?? Material.Default;

    public Color Tint { get; set; } = Color.White;

    public Bounds WorldBounds => mesh.Bounds.Transformed(Node.WorldMatrix);

    /// <summary>The box around every active mesh under a node; a unit cube at the node when there is none.</summary>
    public static Bounds BoundsUnder(Node root) => root.Find<MeshView>()
        .Select(view => view.WorldBounds)
        .DefaultIfEmpty(new Bounds(root.Position, new Vector3(0.5f)))
        .Aggregate((all, next) => all.Including(next));

    void IDrawnInSpace.Draw(List<MeshInstance> instances) =>
        instances.Add(new MeshInstance(mesh, Material, Node.WorldMatrix, Tint));
}
