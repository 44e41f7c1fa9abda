namespace Plovandra.Stage;

/// <summary>Keeps a part of a scene in step with the game, by a call at the end of each frame.</summary>
public sealed class EveryFrame(Action call) : Component, IAfterFrame
{
    public void LateUpdate() => call();
}
