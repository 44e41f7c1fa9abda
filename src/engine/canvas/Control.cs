namespace Plovandra.Engine;

/// <summary>A widget that takes the pointer.</summary>
public abstract class Control : Widget
{
    /// <summary>A control that is not interactable is greyed out and still stops presses, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Running and interactable, in groups that are too.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<Group>() is { Interactable: false })
                {
                    return false;
                }
            }

            return IsRunning && Interactable;
        }
    }
}
