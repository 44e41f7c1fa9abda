namespace Plovandra.Engine;

/// <summary>
/// A control that acts on a click: first what the scene wired to it, then the listeners added at run time.
/// </summary>
public class Button : Control, IPressHandler
{
    private const float SinkSeconds = 0.07f;

    private Action? _wired;
    private Action? _listeners;
    private bool _isPressed;
    private double _changedAt = double.NegativeInfinity;

    /// <summary>Whether all under it is drawn a little smaller and lower while it is held.</summary>
    public bool Sinks { get; init; } = true;

    internal float Sunk
    {
        get
        {
            if (!Sinks)
            {
                return 0f;
            }

            var share = Maths.Clamp01((float)(World.Current.Clock.UnscaledNow - _changedAt) / SinkSeconds);
            return _isPressed ? share : 1f - share;
        }
    }

    /// <summary>Adds one of the scene's own actions, which stay for good.</summary>
    public Button Wire(Action action)
    {
        _wired += action;
        return this;
    }

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    void IPressHandler.OnPress() => SetPressed(IsUsable);

    void IPressHandler.OnRelease(bool isClick)
    {
        var wasPressed = _isPressed;
        SetPressed(false);
        if (isClick && wasPressed && IsUsable)
        {
            OnClick();
        }
    }

    protected virtual void OnClick() => (_wired + _listeners)?.Invoke();

    protected override void OnDisable() => SetPressed(false);

    private void SetPressed(bool isPressed)
    {
        if (isPressed != _isPressed)
        {
            _isPressed = isPressed;
            _changedAt = World.Current.Clock.UnscaledNow;
        }
    }
}
