/*
 * Keeps one instance across scenes and animates a hand between two screen points. The start
 * methods build a looping tween that changes the hand's share of the way, its scale and its alpha,
 * while LateUpdate turns the share into a position. When a scene ends, the hand and both overlays
 * are dismissed.
 */
using Plovandra.Game.UI;

namespace Plovandra.Game;

/// <summary>
/// Holds the tutorials' overlays and moves the pointing hand. None of them outlives the scene that showed it.
/// </summary>
public sealed class SpotlightsManager(Box fingerTransform, Image fingerImage) : Component, IAfterFrame
{
    private const float PressSeconds = 0.8f;
    private const float PressedScale = 0.75f;
    private const float DragSeconds = 2.5f;
    private const float RestSeconds = 1f;

    private Tween? _fingerTween;

    /// <summary>Asked anew every frame, since the camera and the window may move under a hint.</summary>
    private (Func<Vector2> Start, Func<Vector2> End)? _fingerRoute;
    /// <summary>
    /// Place along the route, 0 at its start and 1 at its end: the tweens write it and LateUpdate
    /// reads it. With ends at x 100 and 300, a share of 0.25 puts the hand at 150.
    /// </summary>
    private float _fingerShare;

    public static SpotlightsManager? Instance => Instances<SpotlightsManager>.Current;

    public static SpotlightsManager Required => Instances<SpotlightsManager>.Required;

    public required Node CenterScreenAnchor { get; init; }

    public required SpotlightWithText SpotlightWithText { get; init; }

    public required ShadowWithText ShadowWithText { get; init; }

    /// <summary>The screen points between which the hand moves, while it shows.</summary>
    public (Vector2 Start, Vector2 End)? FingerHint => _fingerRoute is var (start, end) ? (start(), end()) : null;

    /// <summary>
    /// One round takes 5.1 seconds: 0.8 pressing, 2.5 dragging, 0.8 lifting and 1 going back
    /// unseen. It ends with share 0, scale 1 and alpha 0, just as PressFinger set them, so the loop
    /// repeats without a jump.
    /// </summary>
    public Tween StartFingerDragAnimation(Func<Vector2> startPos, Func<Vector2> endPos)
    {
        var dragged = PressFinger(startPos, endPos).Then(MoveFinger(1f, DragSeconds));
        return _fingerTween = LiftFinger(dragged).Then(MoveFinger(0f, RestSeconds)).Looping();
    }

    public Tween StartFingerClickAnimation(Func<Vector2> target) =>
        _fingerTween = LiftFinger(PressFinger(target, target)).Pause(RestSeconds).Looping();

    public void HideFinger()
    {
        _fingerTween?.Kill();
        _fingerRoute = null;
        fingerTransform.Active = false;
    }

    public void LateUpdate()
    {
        if (FingerHint is var (start, end))
        {
            fingerTransform.Position = Vector2.Lerp(start, end, _fingerShare).WithZ(0f);
        }
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            // A second copy removes itself before it can replace the instance or subscribe to the
            // scene's ending.
            Node.Destroy();
            return;
        }

        Instances<SpotlightsManager>.Current = this;
        Node.Persist();
        World.Current.SceneEnding += DismissAll;
    }

    private void DismissAll()
    {
        // Dismissing drops the overlays' callbacks, so leaving a scene does not set off the next
        // tutorial step.
        HideFinger();
        SpotlightWithText.Dismiss();
        ShadowWithText.Dismiss();
    }

    private Sequence PressFinger(Func<Vector2> start, Func<Vector2> end)
    {
        // The old tween has to stop first, or it would go on writing the values that are reset
        // below.
        _fingerTween?.Kill();
        _fingerRoute = (start, end);
        _fingerShare = 0f;
        fingerTransform.Active = true;
        fingerTransform.Scale = 1f;
        fingerImage.Alpha = 0f;
        return new Sequence(this)
            .Then(fingerImage.FadeTo(1f, PressSeconds))
            .With(fingerTransform.ScaleTo(PressedScale, PressSeconds));
    }

    private Sequence LiftFinger(Sequence hint) =>
        hint.Then(fingerTransform.ScaleTo(1f, PressSeconds)).With(fingerImage.FadeTo(0f, PressSeconds));

    private Tween MoveFinger(float to, float seconds) =>
        Tweens.Number(this, () => _fingerShare, share => _fingerShare = share, to, seconds, Eases.InOutSine);
}
