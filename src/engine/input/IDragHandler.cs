namespace Plovandra.Engine;

/// <summary>
/// A component that may take over a press on a canvas once it moves. The nearest node that wants it gets it.
/// </summary>
public interface IDragHandler
{
    bool TakesDrag(Vector2 direction);

    void OnDragBegin();

    void OnDragEnd();
}
