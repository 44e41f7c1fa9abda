/*
 * Holds a mesh's vertices and indices in driver buffers, with a vertex array that records how they
 * are read. The constructor sets up everything but the source of the instance attributes, so Bind
 * must come before drawing and must name the first row to use. Drawing then covers either the
 * whole mesh for many instances or only the visible parts for one.
 */
using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>A mesh in the graphics driver's memory.</summary>
internal sealed unsafe class MeshBuffer : IDisposable
{
    /// <summary>
    /// Attributes 0 to 2 belong to the vertex itself.
    /// </summary>
    private const uint FirstInstanceAttribute = 3;

    /// <summary>
    /// Each attribute carries four floats, so a row must stay a whole number of Vector4s.
    /// </summary>
    private static readonly uint InstanceAttributes = (uint)(sizeof(InstanceRow) / sizeof(Vector4));

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _indexCount;

    public MeshBuffer(GL gl, Mesh mesh)
    {
        (_gl, _indexCount, Parts) = (gl, mesh.Indices.Length, MeshPart.Split(mesh));
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        // The vertex array records this binding, so it has to be bound first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // Ten floats make a stride of 40 bytes, with attributes at 0, 12 and 24.
        gl.DescribeVertices(3, 3, 4);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            // Advances once an instance instead of once a vertex.
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    public List<MeshPart> Parts { get; }

    /// <summary>Takes its instances from a buffer of <see cref="InstanceRow"/>s.</summary>
    public void Bind(uint rowBuffer, int firstRow)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, rowBuffer);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            // OpenGL 3.3 has no first-instance argument, so the pointers themselves are moved to
            // the first row.
            var offset = (firstRow * sizeof(InstanceRow)) + (i * sizeof(Vector4));
            _gl.VertexAttribPointer(
                FirstInstanceAttribute + i, 4, GLEnum.Float, false, (uint)sizeof(InstanceRow), (void*)offset);
        }
    }

    /// <returns>How many indices were drawn.</returns>
    public int Draw(int instances) => Draw(0, _indexCount, instances);

    /// <summary>Draws one instance, less the parts of it that lie outside the frustum.</summary>
    /// <returns>How many indices were drawn.</returns>
    public int DrawPartsIn(in Frustum frustum, in Matrix4x4 toWorld)
    {
        var drawn = 0;
        // Neighbouring visible parts share a call, which relies on their indices lying back to
        // back. With only the third of four parts hidden, parts 0 and 1 go together, then part 3.
        for (int first = 0, end; first < Parts.Count; first = end + 1)
        {
            end = first;
            while (end < Parts.Count && frustum.Touches(Parts[end].Bounds.Transformed(toWorld)))
            {
                end++;
            }

            if (end > first)
            {
                drawn += Draw(Parts[first].First, Parts[end - 1].End, instances: 1);
            }
        }

        return drawn;
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    private int Draw(int firstIndex, int endIndex, int instances)
    {
        // The offset is in bytes: index 300 starts at 1200.
        var (count, offset) = (endIndex - firstIndex, firstIndex * sizeof(int));
        _gl.DrawElementsInstanced(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)offset, (uint)instances);
        return count * instances;
    }
}
