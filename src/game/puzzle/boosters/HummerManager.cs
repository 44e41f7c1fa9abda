/*
 * Swings a single hammer node over a cell: it grows in, turns to the blow, turns back and shrinks
 * away. The returned task ends at the blow, so a caller can time the damage by it, while
 * _hummerSequence holds the rest of the swing.
 */
namespace Plovandra.Game;

/// <summary>The swing of the hammer, on either field.</summary>
public sealed class HummerManager(Node hummerContainer) : Component, ISoleInstance<HummerManager>
{
    private const float StrikeAngle = 90f;

    private Tween? _hummerSequence;

    public float _appearDuration { get; init; } = 0.4f;

    public float _hitDuration { get; init; } = 0.4f;

    public float _hideDuration { get; init; } = 0.2f;

    public float _hammerZInitAngle { get; init; } = 30f;

    public float _hammerYRotateAngle { get; init; } = 45f;

    public Vector3 _hammerCellShift { get; init; } = new(0.25f, -0.5f, -0.25f);

    /// <summary>Completes at the moment of the blow, while the swing plays on.</summary>
    public Task HummerDestroyPieceAnimation(Vector3 cellPosition)
    {
        var raised = new Vector3(0f, _hammerYRotateAngle, _hammerZInitAngle);
        // An unfinished swing would go on pulling at the scale and angle that are reset below.
        _hummerSequence?.Kill();
        hummerContainer.Scale = 0f;
        hummerContainer.LocalEuler = raised;
        hummerContainer.Position = cellPosition + _hammerCellShift;
        _hummerSequence = new Sequence(this)
            .Then(hummerContainer.ScaleTo(1f, _appearDuration))
            .Then(hummerContainer.RotateTo(raised with { Z = StrikeAngle }, _hitDuration / 2f, Eases.InQuad))
            .Then(hummerContainer.RotateTo(raised, _hitDuration / 2f))
            .Then(hummerContainer.ScaleTo(0f, _hideDuration));
        // _hitDuration covers the turn there and back, so the blow falls halfway: 0.4 + 0.4 / 2 =
        // 0.6 seconds by default, out of 1 second in all. This sum is separate from the sequence
        // and must change with its steps.
        return Wait.Seconds(_appearDuration + (_hitDuration / 2f), Destruction);
    }
}
