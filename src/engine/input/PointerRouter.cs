/*
 * Carries a press through Press, Move and Release, keeping the nodes it concerns in fields between
 * the calls. A press goes to the nearest handler above the box and to a collider under the
 * pointer. Once the pointer has moved far enough, a drag handler may take the press over, which
 * ends it for the box but not for the collider. Release tells whoever is left and clears the
 * state.
 */
namespace Plovandra.Engine;

/// <summary>Follows one press from start to end and tells the boxes and colliders concerned.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 20f;

    private Vector2 _pressedAt;
    private Box? _undecided;
    private Node? _pressedBox;
    private Node? _pressedCollider;
    private Node? _dragged;
    private EventTrigger? _hovered;

    /// <summary>The running component of a kind on a node or on its nearest ancestor that has one.</summary>
    public static Component? Nearest<T>(Node? node, Func<T, bool>? accepts = null)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T candidate && component.IsRunning && accepts?.Invoke(candidate) != false)
                {
                    return component;
                }
            }
        }

        return null;
    }

    public static void Wheel(Box? over, float notches) =>
        (Nearest<ScrollView>(over, view => view.IsUsable) as ScrollView)?.Wheel(notches);

    public void Press(Box? over, Vector2 position)
    {
        _pressedAt = position;
        _undecided = over;
        _pressedBox = Nearest<IPressHandler>(over)?.Node;
        // Cast even when a box was hit, so one press can reach both. Unlike a box, a collider
        // needs the handler on its own node.
        _pressedCollider = Camera.Main?.ScreenRay(position)
            .Cast(Layer.All, float.PositiveInfinity, collider => collider.Node.Get<IPressHandler>() is not null)
            ?.Collider.Node;
        Tell<IPressHandler>(_pressedBox, handler => handler.OnPress());
        Tell<IPressHandler>(_pressedCollider, handler => handler.OnPress());
    }

    public void Move(Box? over, Vector2 position, bool isHeld)
    {
        var hovered = Nearest<EventTrigger>(over) as EventTrigger;
        if (hovered != _hovered)
        {
            // Stored even when null, so that leaving a trigger and coming back enters it again.
            _hovered = hovered;
            hovered?.Enter();
        }

        // A press at (100, 100) held to (112, 116) has moved exactly 20, which is enough, in
        // direction (0.6, 0.8).
        if (isHeld && _undecided is not null && Vector2.Distance(position, _pressedAt) >= DragThreshold)
        {
            BeginDrag(Vector2.Normalize(position - _pressedAt));
        }
    }

    public void Release(Box? over)
    {
        // After a drag has begun the pressed box is null, so it hears no second release.
        var isClick = Nearest<IPressHandler>(over)?.Node == _pressedBox;
        var (box, collider, dragged) = (_pressedBox, _pressedCollider, _dragged);
        // Cleared before the handlers run, so they find no press in progress.
        _pressedBox = null;
        _pressedCollider = null;
        _dragged = null;
        _undecided = null;
        Tell<IDragHandler>(dragged, handler => handler.OnDragEnd());
        Tell<IPressHandler>(box, handler => handler.OnRelease(isClick));
        Tell<IPressHandler>(collider, handler => handler.OnRelease(isClick: false));
    }

    private static void Tell<T>(Node? node, Action<T> call)
    {
        // Loops over a copy, since a handler may change the node's components; the check inside
        // skips those that an earlier handler destroyed or disabled.
        foreach (var component in node?.Components.ToList() ?? [])
        {
            if (component is T handler && component is { IsDestroyed: false, Enabled: true })
            {
                Log.Guard(handler, call);
            }
        }
    }

    private void BeginDrag(Vector2 direction)
    {
        _dragged = Nearest<IDragHandler>(_undecided, handler => handler.TakesDrag(direction))?.Node;
        // Decided once per press: if no handler takes this direction, turning later starts no drag
        // and the press can still be a click.
        _undecided = null;
        if (_dragged is not null)
        {
            Tell<IPressHandler>(_pressedBox, handler => handler.OnRelease(isClick: false));
            _pressedBox = null;
            Tell<IDragHandler>(_dragged, handler => handler.OnDragBegin());
        }
    }
}
