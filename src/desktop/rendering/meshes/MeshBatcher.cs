/*
 * Sorts a list of instances by a key, uploads one row for each in that order, and walks the list
 * in runs that share a mesh and a handedness. The key is either the mesh's hash or the distance
 * from the eye. Mesh buffers are made at first use and kept in a cache that EndFrame moves on.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>Draws lists of instances with the shader in use, with one call for each run of the same mesh.</summary>
internal sealed class MeshBatcher(GL gl)
{
    private const int FramesKept = 1800;

    private readonly FrameCache<Mesh, MeshBuffer> _buffers = new(FramesKept);
    private readonly uint _rowBuffer = gl.GenBuffer();
    private readonly List<InstanceRow> _rows = [];
    /// <summary>
    /// Runs parallel to the list being drawn, one key for each instance.
    /// </summary>
    private readonly List<float> _keys = [];

    /// <summary>For solid things, whose order does not show.</summary>
    public void DrawByMesh(List<MeshInstance> instances)
    {
        _keys.Clear();
        foreach (var instance in instances)
        {
            _keys.Add(RuntimeHelpers.GetHashCode(instance.Mesh));
        }

        DrawSorted(instances);
    }

    public void DrawFarthestFirst(List<MeshInstance> instances, in Matrix4x4 view)
    {
        _keys.Clear();
        foreach (var instance in instances)
        {
            // Keys sort upwards, so view depths 2 and 10 become -2 and -10 and the farther goes
            // first. Depth is taken at the centre of the mesh's bounds.
            _keys.Add(-Vector3.Transform(Vector3.Transform(instance.Mesh.Bounds.Centre, instance.ToWorld), view).Z);
        }

        DrawSorted(instances);
    }

    public void EndFrame() => _buffers.EndFrame();

    private static bool IsMirrored(in MeshInstance instance) => instance.ToWorld.GetDeterminant() < 0f;

    private void DrawSorted(List<MeshInstance> list)
    {
        if (list.Count == 0)
        {
            return;
        }

        var instances = CollectionsMarshal.AsSpan(list);
        // This reorders the caller's own list, along with its keys.
        CollectionsMarshal.AsSpan(_keys).Sort(instances);
        Upload(instances);
        for (int first = 0, end = 0; first < instances.Length; first = end)
        {
            var (mesh, isMirrored) = (instances[first].Mesh, IsMirrored(instances[first]));
            // Meshes are compared themselves, so two that share a key still fall into separate
            // runs. A, A, B gives a run of two from 0 and a run of one from 2.
            while (end < instances.Length && instances[end].Mesh == mesh && IsMirrored(instances[end]) == isMirrored)
            {
                end++;
            }

            var buffer = _buffers.TryUse(mesh, out var known) ? known : _buffers.Put(mesh, new MeshBuffer(gl, mesh));
            // Mirroring reverses the winding of triangles, and the front face is fixed for a whole
            // call.
            gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            // Making a mesh buffer leaves its vertices bound, so the rows are bound again.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, _rowBuffer);
            buffer.Draw(first, end - first);
        }
    }

    private void Upload(ReadOnlySpan<MeshInstance> instances)
    {
        _rows.Clear();
        foreach (ref readonly var instance in instances)
        {
            _rows.Add(InstanceRow.Of(instance));
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _rowBuffer);
        gl.BufferData<InstanceRow>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_rows), BufferUsageARB.StreamDraw);
    }
}
