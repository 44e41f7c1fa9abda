using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>Tells the graphics driver how the bound array buffer is laid out.</summary>
internal static class VertexLayouts
{
    /// <summary>Each vertex is a run of attributes, each of so many floats.</summary>
    public static unsafe void DescribeVertices(this GL gl, params int[] lengths)
    {
        var (stride, offset) = ((uint)(lengths.Sum() * sizeof(float)), 0);
        for (var i = 0u; i < lengths.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, lengths[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += lengths[i] * sizeof(float);
        }
    }
}
