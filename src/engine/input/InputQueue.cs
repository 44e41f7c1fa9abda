namespace Plovandra.Engine;

/// <summary>
/// The host's events, in real pixels from the window's top left, handed to the game so that it can miss none: one press
/// or release a frame, and a release only after a frame has seen where the pointer went.
/// </summary>
public sealed class InputQueue
{
    /// <summary>
    /// A pressed pointer stays put within this many real pixels, so that a shaky click is still a tap.
    /// </summary>
    private const float Slop = 4f;

    /// <summary>Two presses this close in time and place are one double click, as the desktop counts it.</summary>
    public const float DoubleClickSeconds = 0.5f;

    /// <summary>In virtual pixels.</summary>
    private const float DoubleClickDistance = 20f;

    /// <summary>The presses after a click that a triple click has: a press beyond them is a player tapping on.</summary>
    private const int MostHeldBack = 2;

    private readonly Queue<(Vector2 Pixel, bool? IsDown)> _pointerEvents = [];
    private readonly Queue<Action> _otherEvents = [];
    private readonly PointerRouter _router = new();
    private Vector2? _stuckAt;
    private Box? _over;
    private bool _isOverKnown;
    private (Vector2 At, double Time, Node? Button) _press;

    /// <summary>
    /// The click that a quick press at its place may be the rest of, as long as presses keep coming, with the time of
    /// the last of them and how many have been held back.
    /// </summary>
    private (Vector2 At, double Time, Node Button, int HeldBack)? _click;

    /// <summary>A press that is the rest of a double click unless the pointer leaves the slop before its release.</summary>
    private bool _isWithheld;

    internal Vector2 Position { get; private set; }

    internal bool IsDown { get; private set; }

    internal bool WentDown { get; private set; }

    internal bool WentUp { get; private set; }

    internal Box? Over
    {
        get
        {
            if (!_isOverKnown)
            {
                _over = Canvas.HitTest(Position);
                _isOverKnown = true;
            }

            return _over;
        }
    }

    internal TextField? Focus
    {
        get;
        set
        {
            var before = field;
            if (before != value)
            {
                field = value;
                World.Current.Host.SetTextEntry(value is not null);
                before?.EndEditing();
            }
        }
    }

    /// <summary>The real pixel at which a screen point lies.</summary>
    public static Vector2 ToWindow(Vector2 point) => new Vector2(point.X, Screen.Size.Y - point.Y) * Screen.Density;

    public void Move(Vector2 pixel) => _pointerEvents.Enqueue((pixel, null));

    public void Press(Vector2 pixel) => _pointerEvents.Enqueue((pixel, true));

    public void Release(Vector2 pixel) => _pointerEvents.Enqueue((pixel, false));

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void Wheel(float notches) => _otherEvents.Enqueue(() => PointerRouter.Wheel(Over, notches));

    public void Type(string text) => _otherEvents.Enqueue(() => Focus?.Type(text));

    public void Hit(Key key) => _otherEvents.Enqueue(key == Key.Enter ? () => Focus = null : () => Focus?.Erase());

    internal void Deliver()
    {
        var before = Position;
        WentDown = false;
        WentUp = false;
        _isOverKnown = false;
        TakePointerEvents();
        Log.Guard((Self: this, HasMoved: Position != before), static x => x.Self.Route(x.HasMoved));
        while (_pointerEvents.Count == 0 && _otherEvents.TryDequeue(out var deliver))
        {
            Log.Guard(deliver);
        }
    }

    private void TakePointerEvents()
    {
        var before = Position;
        while (!WentDown && !WentUp && _pointerEvents.TryPeek(out var next))
        {
            if (_isWithheld && !IsInSlop(next.Pixel))
            {
                // Not a click after all: the press is delivered where it was made, and the pointer moves on from there.
                _isWithheld = false;
                GoDown();
                return;
            }

            GoTo(next.Pixel);
            if (IsDown && next.IsDown == false && Position != before)
            {
                return;
            }

            _pointerEvents.Dequeue();
            if (next.IsDown == true && !IsDown)
            {
                _stuckAt = next.Pixel;
                _isWithheld = IsRestOfDoubleClick();
                if (!_isWithheld)
                {
                    GoDown();
                }
            }
            else if (next.IsDown == false && _isWithheld)
            {
                _isWithheld = false;
                _stuckAt = null;
            }
            else if (next.IsDown == false && IsDown)
            {
                GoUp();
            }
        }
    }

    /// <summary>
    /// A press at the place of a click on a button, within a double click's time of the last press, is the rest of a
    /// double or triple click on that button, made before the player could see what the click did. When something else
    /// has taken the button's place, the press goes nowhere, and its release with it. A fourth press is no part of a
    /// triple click, so a player who taps on at the same place gets through to what came up there.
    /// </summary>
    private bool IsRestOfDoubleClick()
    {
        var now = World.Current.Clock.UnscaledNow;
        if (_click is not { } click
            || click.HeldBack >= MostHeldBack
            || now - click.Time >= DoubleClickSeconds
            || Vector2.Distance(Position, click.At) >= DoubleClickDistance)
        {
            _click = null;
            return false;
        }

        if (PointerRouter.Nearest<IPressHandler>(Over)?.Node == click.Button)
        {
            return false;
        }

        _click = click with { Time = now, HeldBack = click.HeldBack + 1 };
        return true;
    }

    private void GoDown()
    {
        IsDown = WentDown = true;
        _press = (Position, World.Current.Clock.UnscaledNow, PointerRouter.Nearest<IPressHandler>(Over)?.Node);
        _click = null;
    }

    /// <summary>A release on the pressed button, with the pointer never out of the slop, was a click.</summary>
    private void GoUp()
    {
        var (at, time, button) = _press;
        _click = _stuckAt is not null && button is not null && PointerRouter.Nearest<IPressHandler>(Over)?.Node == button
            ? (at, time, button, 0)
            : null;
        IsDown = false;
        WentUp = true;
        _stuckAt = null;
    }

    private bool IsInSlop(Vector2 pixel) => _stuckAt is { } stuckAt && Vector2.Distance(pixel, stuckAt) <= Slop;

    private void GoTo(Vector2 pixel)
    {
        if (!IsInSlop(pixel))
        {
            _stuckAt = null;
            Position = new Vector2(pixel.X, World.Current.WindowSize.Y - pixel.Y) / Screen.Density;
            _isOverKnown = false;
        }
    }

    private void Route(bool hasMoved)
    {
        if (hasMoved)
        {
            _router.Move(Over, Position, IsDown && !WentDown);
        }

        if (WentDown)
        {
            var over = Over;
            if (PointerRouter.Nearest<TextField>(over) != Focus)
            {
                Focus = null;
            }

            _router.Press(over, Position);
        }
        else if (WentUp)
        {
            _router.Release(Over);
        }
    }
}
