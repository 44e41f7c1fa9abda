namespace Plovandra.Desktop;

/// <summary>The space between the four sides of a view.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>The view's matrix with depth from -1 to 1, as OpenGL wants it.</summary>
    public Matrix4x4 WorldToClip => viewProjection * (Matrix4x4.Identity with { M33 = 2f, M43 = -1f });

    public bool Touches(in MeshInstance instance)
    {
        var box = instance.Mesh.Bounds.Transformed(instance.ToWorld);
        return Reaches(box, _columns.W + _columns.X) && Reaches(box, _columns.W - _columns.X)
            && Reaches(box, _columns.W + _columns.Y) && Reaches(box, _columns.W - _columns.Y);
    }

    private static bool Reaches(in Bounds box, Vector4 plane) =>
        Vector4.Dot(plane, new Vector4(box.Centre, 1f)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) >= 0f;
}
