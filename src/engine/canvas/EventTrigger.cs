namespace Plovandra.Engine;

/// <summary>
/// A control that only reports what the pointer does to it, to handlers in the order they were added.
/// </summary>
public sealed class EventTrigger : Control, IPressHandler, IDragHandler
{
    public event Action? PointerDown;

    public event Action? PointerEnter;

    public event Action? BeginDrag;

    /// <summary>
    /// Picks the drags that it takes by their first direction; the rest go to a scroll view above it.
    /// </summary>
    public Func<Vector2, bool>? DragFilter { get; init; }

    void IPressHandler.OnPress() => Raise(PointerDown);

    void IPressHandler.OnRelease(bool isClick)
    {
    }

    bool IDragHandler.TakesDrag(Vector2 direction) => BeginDrag is not null && DragFilter?.Invoke(direction) != false;

    void IDragHandler.OnDragBegin() => Raise(BeginDrag);

    void IDragHandler.OnDragEnd()
    {
    }

    internal void Enter() => Raise(PointerEnter);

    private void Raise(Action? handlers)
    {
        if (IsUsable)
        {
            handlers?.Invoke();
        }
    }
}
