namespace Plovandra.Stage;

/// <summary>Gives an exit to a node that the game switches off at once: a likeness plays it in its place.</summary>
public sealed class Understudy : Component
{
    private readonly Node _likeness;

    public Understudy(Node likeness, Clip exit)
    {
        _likeness = likeness;
        likeness.Active = false;
        likeness.Attach(new Group { Interactable = false, BlocksPointer = false });
        var player = likeness.Attach(new ClipPlayer(exit) { PlaysOnEnable = exit });
        likeness.Attach(new EveryFrame(() => likeness.Active = player.IsPlaying));
    }

    /// <summary>Makes the likeness look as the node last did.</summary>
    public Action? Dress { get; init; }

    protected override void OnDisable()
    {
        // A node that goes together with all around it needs no exit of its own.
        if (!Node.Active)
        {
            Dress?.Invoke();
            _likeness.Active = true;
        }
    }
}
