namespace Plovandra.Game;

public sealed partial class BoostersManager
{
    private const int QuarterTurn = 90;
    private const int FullTurn = 360;

    private int _initialRotationY;
    private int _currentRotationY;

    /// <summary>A tray piece has a new shape, which may fit nowhere.</summary>
    public event Action? OnPieceRotated;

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
        RotationState = RotateBoosterStates.RotatePiece;
        _currentPieceView = piece;
        _initialRotationY = _currentRotationY = Maths.Round(piece.Node.Euler.Y) % FullTurn;
        gameBoostersPanels.SetUseRotateActive(piece);
    }

    public void RotatePieceLeft() => Turn(FullTurn - QuarterTurn);

    public void RotatePieceRight() => Turn(QuarterTurn);

    public void ApplyRotation()
    {
        if (!HasTurnedPiece)
        {
            return;
        }

        RotateFigure((_currentRotationY - _initialRotationY + FullTurn) % FullTurn);
        EndRotation();
        Spend(BoosterType.Rotate);
        OnPieceRotated?.Invoke();
    }

    /// <summary>Turns the selected piece's shape clockwise by one, two or three quarters.</summary>
    public void RotateFigure(int degrees)
    {
        var quarters = degrees is > 0 and < FullTurn && degrees % QuarterTurn == 0 ? degrees / QuarterTurn : 0;
        for (var turn = 0; turn < quarters; turn++)
        {
            _currentPieceView?.Rotate90Clockwise();
        }
    }

    private void Turn(int degrees) => ShowYaw((_currentRotationY + degrees) % FullTurn);

    private void ShowYaw(int yaw)
    {
        if (_currentPieceView is { } piece)
        {
            _currentRotationY = yaw;
            piece.Node.Euler = Vector3.UnitY * yaw;
        }
    }

    private void AbandonRotation()
    {
        ShowYaw(_initialRotationY);
        EndRotation();
    }

    private void EndRotation()
    {
        RotationState = RotateBoosterStates.LockRotate;
        _currentPieceView = null;
    }
}
