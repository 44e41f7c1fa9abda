namespace Plovandra.Desktop;

/// <summary>What the renderer asks of an instance.</summary>
internal static class MeshInstances
{
    extension(in MeshInstance instance)
    {
        public Bounds WorldBounds => instance.Mesh.Bounds.Transformed(instance.ToWorld);

        public bool CastsShadow => instance.Material is { CastsShadow: true, IsTransparent: false };
    }
}
