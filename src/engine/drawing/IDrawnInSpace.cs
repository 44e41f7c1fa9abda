namespace Plovandra.Engine;

/// <summary>A component that cameras see.</summary>
internal interface IDrawnInSpace
{
    void Draw(List<MeshInstance> instances);
}
