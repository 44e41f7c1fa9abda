using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>A mesh in the graphics driver's memory.</summary>
internal sealed unsafe class MeshBuffer : IDisposable
{
    private const uint FirstInstanceAttribute = 3;

    private static readonly uint InstanceAttributes = (uint)(sizeof(InstanceRow) / sizeof(Vector4));

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;

    public MeshBuffer(GL gl, Mesh mesh)
    {
        (_gl, _indexCount) = (gl, (uint)mesh.Indices.Length);
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.DescribeVertices(3, 3, 4);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    /// <summary>Draws the mesh once for each of some rows of the bound array buffer.</summary>
    public void Draw(int firstRow, int count)
    {
        _gl.BindVertexArray(_layout);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            var offset = (firstRow * sizeof(InstanceRow)) + (i * sizeof(Vector4));
            _gl.VertexAttribPointer(
                FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(InstanceRow), (void*)offset);
        }

        _gl.DrawElementsInstanced(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }
}
