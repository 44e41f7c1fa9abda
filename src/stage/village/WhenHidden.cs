namespace Plovandra.Stage;

/// <summary>Makes a call when its own node is switched off, but not when all around it goes too.</summary>
public sealed class WhenHidden(Action call) : Component
{
    protected override void OnDisable()
    {
        if (!Node.Active)
        {
            call();
        }
    }
}
