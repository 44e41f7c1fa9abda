using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>Instances in the order of their drawing, which is one call for each run of the same mesh.</summary>
internal sealed class DrawList(GL gl, Func<Mesh, MeshBuffer> bufferOf)
{
    private const int IndicesAFlush = 30_000;

    private readonly uint _rowBuffer = gl.GenBuffer();
    private readonly List<Item> _items = [];
    private readonly List<(float Rank, int Tie)> _keys = [];
    private readonly List<InstanceRow> _rows = [];
    private int _indicesSinceFlush;

    public void Clear()
    {
        _items.Clear();
        _keys.Clear();
    }

    /// <summary>
    /// Small things go first: they mostly stand on the large ones, whose hidden pixels then cost nothing.
    /// </summary>
    public void AddSolid(in MeshInstance instance, in Bounds bounds) => Add(
        instance, bounds, (instance.Mesh.Bounds.Extents.LengthSquared(), RuntimeHelpers.GetHashCode(instance.Mesh)));

    /// <summary>The farthest goes first.</summary>
    public void AddTransparent(in MeshInstance instance, in Bounds bounds, float distance) =>
        Add(instance, bounds, (-distance, _items.Count));

    /// <summary>Call between the last addition and the first drawing.</summary>
    public void Upload()
    {
        var items = CollectionsMarshal.AsSpan(_items);
        CollectionsMarshal.AsSpan(_keys).Sort(items);
        _rows.Clear();
        foreach (ref readonly var item in items)
        {
            _rows.Add(InstanceRow.Of(item.Instance));
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _rowBuffer);
        gl.BufferData<InstanceRow>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_rows), BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws what the frustum touches, with the shader in use.</summary>
    public void Draw(in Frustum frustum)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        for (int first = 0, end; first < items.Length; first = Math.Max(end, first + 1))
        {
            end = first;
            while (end < items.Length && items[end].GoesWith(items[first]) && frustum.Touches(items[end].Bounds))
            {
                end++;
            }

            if (end > first)
            {
                DrawRun(items[first], first, end - first, frustum);
            }
        }
    }

    private void Add(in MeshInstance instance, in Bounds bounds, (float, int) key)
    {
        _items.Add(new Item(instance, bounds, instance.ToWorld.GetDeterminant() < 0f));
        _keys.Add(key);
    }

    private void DrawRun(in Item item, int firstRow, int count, in Frustum frustum)
    {
        var buffer = bufferOf(item.Instance.Mesh);
        gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        buffer.Bind(_rowBuffer, firstRow);
        if (count == 1)
        {
            HandOver(buffer.DrawPartsIn(frustum, item.Instance.ToWorld));
        }
        else
        {
            HandOver(buffer.Draw(count));
        }
    }

    /// <summary>A software driver starts on pixels only at a flush, and would wait for the last mesh.</summary>
    private void HandOver(int indices)
    {
        _indicesSinceFlush += indices;
        if (_indicesSinceFlush > IndicesAFlush)
        {
            _indicesSinceFlush = 0;
            gl.Flush();
        }
    }

    private readonly record struct Item(MeshInstance Instance, Bounds Bounds, bool IsMirrored)
    {
        public bool GoesWith(in Item other) => Instance.Mesh == other.Instance.Mesh && IsMirrored == other.IsMirrored;
    }
}
