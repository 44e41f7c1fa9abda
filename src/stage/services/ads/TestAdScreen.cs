/*
 * Runs a rewarded ad for five seconds and reports to two callbacks. Open builds the screen and
 * fades it in, and Update counts the watched time until the reward is earned. Close then follows
 * by itself after the thanks, or earlier if the cross is pressed. The group's Interactable flag
 * marks a screen that has not begun to close.
 */
namespace Plovandra.Stage;

/// <summary>The rewarded ad on screen: the cartoon, a countdown, and a cross that gives the reward up.</summary>
public sealed class TestAdScreen : Component, IPerFrame
{
    public const float Seconds = 5f;

    /// <summary>How long the reward's thanks stay up before the ad closes by itself.</summary>
    public const float ThanksSeconds = 0.9f;

    private const float FadeSeconds = 0.2f;

    private readonly Group _group;
    private readonly IconAndText _countdown;
    private readonly Action _onFinished;
    private readonly Action<bool> _onClosed;
    private float _watched;

    private TestAdScreen(Box screen, Action onFinished, Action<bool> onClosed)
    {
        _onFinished = onFinished;
        _onClosed = onClosed;
        _group = screen.Attach(new Group { Alpha = 0f });
        screen.Playing(AdCartoon.Paint(screen, Seconds));
        var column = screen.Put(Place.Column(Screen.Reference.X));
        _countdown = column.Counter(Picture.Clock, Place.TopLeft(270f, -110f, 420f, 92f));
        column.CloseButton(Place.TopRight(-110f, -110f, 124f, 124f)).Wire(Close);
        ShowTimeLeft();
    }

    private bool IsFinished => _watched >= Seconds;

    public static void Open(Action onFinished, Action<bool> onClosed)
    {
        var screen = Canvas.OnScreen("Test ad", CanvasOrder.Services).Box;
        screen.Attach(new TestAdScreen(screen, onFinished, onClosed)).Fade(to: 1f);
        screen.Persist();
    }

    public void Update()
    {
        // Stops the count after the reward, so onFinished runs once, and also during the fade
        // after an early close, so no reward comes then.
        if (IsFinished || !_group.Interactable)
        {
            return;
        }

        _watched += Time.Delta;
        ShowTimeLeft();
        if (IsFinished)
        {
            _countdown.Icon.Sprite = Picture.Gift.Sprite;
            _countdown.Box.PoppingIn();
            _onFinished();
            CallAfter(ThanksSeconds, Close);
        }
    }

    /// <summary>
    /// Rounding up shows 5 at the start and 1 until the very end, never 0.
    /// </summary>
    private void ShowTimeLeft() => _countdown.Text.Text =
        IsFinished ? "It's yours!" : $"Reward in {((int)MathF.Ceiling(Seconds - _watched)).ToText()}";

    private void Fade(float to) =>
        Tweens.Number(this, () => _group.Alpha, alpha => _group.Alpha = alpha, to, FadeSeconds);

    private void Close()
    {
        // The cross and the delayed call can both get here; only the first one closes the screen
        // and calls onClosed.
        if (_group.Interactable)
        {
            _group.Interactable = false;
            Fade(to: 0f);
            Node.Destroy(FadeSeconds);
            _onClosed(IsFinished);
        }
    }
}
