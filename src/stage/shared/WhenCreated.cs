namespace Plovandra.Stage;

/// <summary>Fills in a part of a scene from the game's state once, as the scene comes to life.</summary>
public sealed class WhenCreated(Action call) : Component
{
    protected override void OnCreate() => call();
}
