namespace Plovandra.Desktop;

/// <summary>
/// A stretch of a mesh's indices. Triangles that are made together lie together, so its box is a small one.
/// </summary>
internal readonly record struct MeshPart(int First, int End, Bounds Bounds)
{
    /// <summary>In indices: a part is cut at this length only if it has already grown wide.</summary>
    private const int Shortest = 8 * 3;

    private const int Longest = 64 * 3;
    private const float Wide = 2f;

    public static List<MeshPart> Split(Mesh mesh)
    {
        List<MeshPart> parts = [];
        for (var first = 0; first < mesh.Indices.Length; first = parts[^1].End)
        {
            parts.Add(StartingAt(first, mesh.Vertices, mesh.Indices));
        }

        return parts;
    }

    private static MeshPart StartingAt(int first, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var (min, max, end) = (new Vector3(float.MaxValue), new Vector3(float.MinValue), first);
        do
        {
            var point = vertices[indices[end++]].Position;
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        while (end < indices.Length && !IsComplete(end - first, max - min));

        return new MeshPart(first, end, Bounds.Between(min, max));
    }

    private static bool IsComplete(int length, Vector3 size) =>
        length == Longest || (length % Shortest == 0 && size.Length() > Wide);
}
