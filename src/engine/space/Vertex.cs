namespace Plovandra.Engine;

/// <summary>A corner of a mesh.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);
