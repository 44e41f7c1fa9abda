namespace Plovandra.Engine;

/// <summary>While enabled, holds its node at a distance from a target, looking straight at it.</summary>
public sealed class PositionComposer(Node target) : Component, IPerFrame
{
    public float CameraDistance
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                Update();
            }
        }
    } = 10f;

    public void Update() => Node.Position = target.Position - (Node.Forward * CameraDistance);
}
