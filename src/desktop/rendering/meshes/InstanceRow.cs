namespace Plovandra.Desktop;

/// <summary>What the mesh shader is told about one instance.</summary>
internal readonly record struct InstanceRow(
    Vector4 ToWorldX, Vector4 ToWorldY, Vector4 ToWorldZ, Color Tint, Vector4 Shading)
{
    private const float Unlit = -1f;
    private const float SmallestScaleSquared = 1e-8f;

    public static InstanceRow Of(in MeshInstance instance)
    {
        var (m, material) = (instance.ToWorld, instance.Material);
        var columns = Matrix4x4.Transpose(m);
        var tint = instance.Tint * material.Tint;

        // Dividing by the squared scale keeps normals upright on a mesh that is squashed or stretched.
        var squaredScale = new Vector3(m.X.LengthSquared(), m.Y.LengthSquared(), m.Z.LengthSquared());
        var normalScale = Vector3.One / Vector3.Max(squaredScale, new Vector3(SmallestScaleSquared));
        return new InstanceRow(
            columns.X, columns.Y, columns.Z, tint, new Vector4(normalScale, material.IsLit ? material.Glow : Unlit));
    }
}
