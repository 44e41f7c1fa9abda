namespace Plovandra.Stage;

/// <summary>A short way to hang meshes in a scene.</summary>
public static class MeshNodes
{
    /// <summary>Adds a child that shows a mesh.</summary>
    public static MeshView Show(this Node parent, Mesh mesh, Material? material = null) =>
        parent.Add(new Node("Mesh")).Attach(new MeshView(mesh, material));
}
