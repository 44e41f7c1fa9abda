namespace Plovandra.Playtest;

// Points are screen pixels, as the game sees them.
public sealed partial class Player
{
    private const int DragFrames = 4;
    private const float StillPixels = 12f;

    private Vector2 _pointer;

    /// <summary>Where the main camera shows a point of the world.</summary>
    public static Vector2 PointOf(Vector3 worldPoint) =>
        (Camera.Main ?? throw new PlaytestException("No camera is running.")).WorldToScreen(worldPoint);

    public static Vector2 PointOf(Widget widget) => widget.Box.ScreenArea.Centre;

    /// <summary>Whether a press on the middle of a control would reach it and find it usable.</summary>
    public static bool CanReach(Control control) =>
        control.IsUsable
        && new Rect(Vector2.Zero, Screen.Size).Contains(PointOf(control))
        && Canvas.HitTest(PointOf(control)) is { } hit
        && control.Node.Descendants().Contains(hit);

    /// <summary>The buttons that a press could reach right now.</summary>
    public static IEnumerable<Button> ReachableButtons() => World.FindAll<Button>().Where(CanReach);

    public void MoveTo(Vector2 point)
    {
        World.Input.Move(InputQueue.ToWindow(_pointer = point));
        Step();
    }

    public void Press(Vector2 point)
    {
        World.Input.Press(InputQueue.ToWindow(_pointer = point));
        Step();
    }

    public void Release()
    {
        World.Input.Release(InputQueue.ToWindow(_pointer));
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Waits until a control can be reached, as a player would, and clicks it.</summary>
    public void Tap(Control control)
    {
        WaitUntil(() => CanReach(control), what: $"{control.Node} to be within reach");
        Tap(PointOf(control));
    }

    /// <summary>Clicks the button that shows a text.</summary>
    public void Tap(string text) => TapButton(
        button => button.Node.Find<Label>().Any(label => label.Text == text), $"a button that says '{text}'");

    /// <summary>Clicks the button that shows a picture.</summary>
    public void Tap(Picture picture) => TapButton(
        button => button.Node.Find<Image>().Any(image => image.Sprite == picture.Sprite), $"a button with {picture}");

    public void DoubleTap(Control control)
    {
        Tap(control);
        Tap(_pointer);
    }

    /// <summary>Carries the pressed pointer to a point over a few frames.</summary>
    public void DragTo(Vector2 to, int frames = DragFrames)
    {
        var from = _pointer;
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }
    }

    public void Drag(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        Press(from);
        DragTo(to, frames);
        Release();
    }

    public void Wheel(float notches)
    {
        World.Input.Wheel(notches);
        Step();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Step();
    }

    public void Hit(Key key)
    {
        World.Input.Hit(key);
        Step();
    }

    private void TapButton(Func<Button, bool> which, string what)
    {
        Button? Reachable() => World.FindAll<Button>().Where(which).FirstOrDefault(CanReach);
        WaitUntil(() => Reachable() is not null, what: what);
        var button = Reachable()!;
        WaitUntilStill(button);
        Tap(button);
    }

    /// <summary>A button that is still flying in would be gone from under the pointer by the release.</summary>
    private void WaitUntilStill(Control control)
    {
        Vector2? last = null;
        WaitUntil(
            () =>
            {
                var before = last;
                last = PointOf(control);
                return before is { } point && Vector2.Distance(point, PointOf(control)) < StillPixels;
            },
            what: $"{control.Node} to stand still");
    }
}
