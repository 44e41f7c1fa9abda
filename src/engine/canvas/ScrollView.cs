namespace Plovandra.Engine;

/// <summary>
/// Lets a drag or the wheel move its content, a child box, along one axis. Give the view a <see cref="Mask"/>.
/// </summary>
public sealed class ScrollView(Box content, Axis axis) : Control, IDragHandler, IAfterFrame
{
    private const float PixelsPerNotch = 160f;
    private const float Friction = 4.5f;
    private const float SpeedSmoothing = 0.5f;

    private float _speed;
    private float? _heldAt;

    public Box Content => content;

    /// <summary>How far it has scrolled from the left or from the top.</summary>
    public float Scrolled
    {
        get;
        set
        {
            field = Math.Clamp(value, 0f, Range);
            var (view, inner) = (Box.Area, content.Area);
            content.LocalPosition = axis == Axis.X
                ? content.LocalPosition with { X = view.Min.X - inner.Min.X - field }
                : content.LocalPosition with { Y = view.Max.Y - inner.Max.Y + field };
        }
    }

    /// <summary>How far it can scroll.</summary>
    public float Range => Math.Max((content.Size - Box.Size)[(int)axis], 0f);

    /// <summary>The place in shares of the range: 0 at the left or at the bottom.</summary>
    public Vector2 NormalizedPosition
    {
        set => Scrolled = Range * (axis == Axis.X ? value.X : 1f - value.Y);
    }

    private float PointerAlong => axis == Axis.X ? -Pointer.Position.X : Pointer.Position.Y;

    public void LateUpdate()
    {
        if (_heldAt is { } heldAt)
        {
            var moved = PointerAlong - heldAt;
            _speed = float.Lerp(_speed, moved / Math.Max(Time.UnscaledDelta, 1e-3f), SpeedSmoothing);
            _heldAt = PointerAlong;
            Scrolled += moved;
        }
        else
        {
            _speed *= Pointer.WentDown ? 0f : MathF.Exp(-Friction * Time.UnscaledDelta);
            Scrolled += _speed * Time.UnscaledDelta;
        }
    }

    bool IDragHandler.TakesDrag(Vector2 direction) => IsUsable;

    void IDragHandler.OnDragBegin() => (_heldAt, _speed) = (PointerAlong, 0f);

    void IDragHandler.OnDragEnd() => _heldAt = null;

    internal void Wheel(float notches) => _speed -= notches * PixelsPerNotch * Friction;

    protected override void OnEnable() => Scrolled = Scrolled;

    protected override void OnDisable() => (_heldAt, _speed) = (null, 0f);
}
