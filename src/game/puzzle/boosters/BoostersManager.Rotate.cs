namespace Plovandra.Game;

public sealed partial class BoostersManager
{
    private const int QuarterTurn = 90;
    private const int FullTurn = 360;
    private const float TurnSeconds = 0.15f;

    private int _initialRotationY;
    private int _currentRotationY;
    private Tween? _turning;

    /// <summary>The steps of the rotate booster.</summary>
    public enum RotateBoosterStates
    {
        LockRotate = 0,
        SelectPiece = 1,
        RotatePiece = 2,
    }

    public RotateBoosterStates RotationState { get; private set; }

    /// <summary>The piece that is being turned.</summary>
    public PieceView? _currentPieceView { get => field.IfAlive(); private set; }

    public bool HasTurnedPiece => _currentPieceView is not null && _currentRotationY != _initialRotationY;

    /// <summary>Starts the booster or, when it has been started, backs out of it.</summary>
    public void UseRotatePiece()
    {
        if (!CanRotate() || !CanUseBoosters)
        {
            return;
        }

        if (RotationState == RotateBoosterStates.LockRotate)
        {
            RotationState = RotateBoosterStates.SelectPiece;
        }
        else
        {
            AbandonRotation();
        }
    }

    /// <summary>Whether a press on a piece belongs to the rotate booster, and so starts no drag.</summary>
    public bool TakesPress(PieceView piece)
    {
        if (RotationState == RotateBoosterStates.SelectPiece && piece != Level.AdditionalPiecePrefab)
        {
            SelectPieceToRotate(piece);
        }

        return RotationState != RotateBoosterStates.LockRotate;
    }

    public void SelectPieceToRotate(PieceView piece)
    {
        (RotationState, _currentPieceView) = (RotateBoosterStates.RotatePiece, piece);
        _initialRotationY = _currentRotationY = Maths.Round(piece.Node.Euler.Y) % FullTurn;
        gameBoostersPanels.SetUseRotateActive(piece);
    }

    public void RotatePieceLeft() => Turn(FullTurn - QuarterTurn);

    public void RotatePieceRight() => Turn(QuarterTurn);

    public void ApplyRotation()
    {
        if (_currentPieceView is not { } piece || !HasTurnedPiece)
        {
            return;
        }

        var degrees = (_currentRotationY - _initialRotationY + FullTurn) % FullTurn;
        for (var turned = 0; turned < degrees; turned += QuarterTurn)
        {
            piece.Rotate90Clockwise();
        }

        EndRotation(_currentRotationY);
        Spend(BoosterType.Rotate);
    }

    private void Turn(int degrees)
    {
        if (_currentPieceView is { } piece)
        {
            _currentRotationY = (_currentRotationY + degrees) % FullTurn;
            _turning?.Kill();
            _turning = piece.Node.RotateTo(Vector3.UnitY * _currentRotationY, TurnSeconds);
        }
    }

    private void AbandonRotation() => EndRotation(_initialRotationY);

    private void EndRotation(int yaw)
    {
        _turning?.Kill();
        _currentPieceView?.Node.Euler = Vector3.UnitY * yaw;
        (RotationState, _currentPieceView) = (RotateBoosterStates.LockRotate, null);
    }
}
