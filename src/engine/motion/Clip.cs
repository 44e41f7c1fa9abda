namespace Plovandra.Engine;

/// <summary>
/// An authored animation: <paramref name="Pose"/> sets the nodes for a share of its length, from 0 to 1.
/// </summary>
public sealed record Clip(string Name, float Seconds, Action<float> Pose, bool Loops = false);
