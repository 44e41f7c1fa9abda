namespace Plovandra.Game;

/// <summary>Keeps the village's camera still while its box is pressed or, with the drag check, dragged.</summary>
public sealed class BlockCameraDragForElementView(bool useDragCheck) : Component, IPressHandler, IDragHandler
{
    void IPressHandler.OnPress() => MetaFieldManager.Required.DraggingInventoryScroll |= !useDragCheck;

    void IPressHandler.OnRelease(bool isClick)
    {
    }

    /// <summary>It only listens in on the drags that another component of its node takes.</summary>
    bool IDragHandler.TakesDrag(Vector2 direction) => false;

    void IDragHandler.OnDragBegin() => MetaFieldManager.Required.DraggingInventoryScroll |= useDragCheck;

    void IDragHandler.OnDragEnd()
    {
    }
}
