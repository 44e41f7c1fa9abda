namespace Plovandra.Stage;

/// <summary>The triangles of a mesh in the making. Equal corners are shared and unseen faces left out.</summary>
internal sealed class MeshDraft(bool keepsUndersides)
{
    private const float SmallestArea = 1e-7f;

    /// <summary>A face that points further down than this is hidden from every camera that looks down on it.</summary>
    private const float UndersideSlope = -0.9f;

    private readonly Dictionary<Vertex, int> _indexOf = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public void Add(Vertex a, Vertex b, Vertex c)
    {
        var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        var length = facing.Length();
        if (length > SmallestArea && (keepsUndersides || facing.Y / length > UndersideSlope))
        {
            _indices.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));
        }
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _indices]);

    private int IndexOf(Vertex vertex)
    {
        if (_indexOf.TryAdd(vertex, _vertices.Count))
        {
            _vertices.Add(vertex);
        }

        return _indexOf[vertex];
    }
}
