namespace Plovandra.Engine;

/// <summary>One mesh at one place in the world.</summary>
public readonly record struct MeshInstance(Mesh Mesh, Material Material, Matrix4x4 ToWorld, Color Tint);
