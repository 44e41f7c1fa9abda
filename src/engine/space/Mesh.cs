namespace Plovandra.Engine;

/// <summary>Coloured triangles, made once and shared. A triangle a, b, c faces along cross(b − a, c − a).</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = vertices.Length == 0
        ? default
        : Bounds.Between(
            vertices.Select(v => v.Position).Aggregate(Vector3.Min),
            vertices.Select(v => v.Position).Aggregate(Vector3.Max));
}
