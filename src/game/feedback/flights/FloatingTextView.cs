/*
 * Shows an icon by raising and enlarging its node, then shrinks it away on the flight to a target
 * if there is one. SetText places the icon, starts the movement through MoveUpText and schedules
 * the hiding.
 */
namespace Plovandra.Game;

/// <summary>An icon that rises from a point on the screen and may then fly off to another.</summary>
public sealed class FloatingTextView(Image floatingImage) : Component
{
    private const float Rise = 150f;
    private const float Growth = 1.5f;
    /// <summary>
    /// The growth lasts this much less than the rise, so the show time has to be longer than 0.2
    /// seconds.
    /// </summary>
    private const float GrowthEndsEarly = 0.2f;
    private const float TimeToFlyOff = 1.5f;
    private const float ShortestFlight = 0.5f;
    private const float LongestFlight = 0.75f;

    private Tween? _currentTween;

    /// <summary>With a final position of (0, 0) it only rises.</summary>
    public void SetText(Vector2 newPosition, Sprite newSprite, float spriteSize, float showTime, Vector2 finalPosition)
    {
        Node.Scale = 1f;
        Node.Active = true;
        floatingImage.Node.Position = newPosition.WithZ(0f);
        floatingImage.Sprite = newSprite;
        floatingImage.Box.Resize(new Vector2(spriteSize));
        MoveUpText(showTime, finalPosition);
        // The extra time outlasts the longest flight: shown for 1 second, an icon arrives by 1.75
        // and is hidden at 2.5.
        CallAfter(showTime + (IsTarget(finalPosition) ? TimeToFlyOff : 0f), HideText);
    }

    public void MoveUpText(float showTime, Vector2 finalPosition)
    {
        // A rise still running from an earlier call would otherwise move the same node.
        _currentTween?.Kill();
        var flySeconds = Rng.Range(ShortestFlight, LongestFlight);
        var sequence = new Sequence(this)
            .Then(Node.MoveTo(Axis.Y, Node.Position.Y + Rise, showTime))
            .With(Node.ScaleTo(Node.LocalScale * Growth, showTime - GrowthEndsEarly));
        if (IsTarget(finalPosition))
        {
            sequence.Then(Node.MoveTo(finalPosition.WithZ(0f), flySeconds))
                .With(Node.ScaleTo(0f, flySeconds))
                .OnComplete(() => GameFieldManager.Instance?.PlayCollectedSound());
        }

        _currentTween = sequence;
    }

    public void HideText() => Node.Active = false;

    /// <summary>
    /// The origin stands for no target, so an icon can't be sent to that exact point.
    /// </summary>
    private static bool IsTarget(Vector2 position) => position.LengthSquared() >= 1e-10f;
}
