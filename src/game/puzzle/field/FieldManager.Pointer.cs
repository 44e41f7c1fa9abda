namespace Plovandra.Game;

public abstract partial class FieldManager
{
    public static readonly Vector3 HalfCoord = new(0.5f, 0f, 0.5f);

    /// <summary>How far the dragged piece's centre lies beyond the pointer, which holds it by its near edge.</summary>
    public static float PieceVerticalShift => PieceView.CurrentPieceMaxSize.Y / 2f;

    protected InputRaycaster _inputRaycaster => field ??= new(_mainCamera, _targetMasks, _additionalContainerMask);

    /// <summary>The way from the dragged piece's centre to the centre of its first cell.</summary>
    public static Vector3 PieceCenterToCoordShift() =>
        HalfCoord - (new Vector3(PieceView.CurrentPieceMaxSize.X, 0f, PieceView.CurrentPieceMaxSize.Y) / 2f);

    /// <summary>Where the dragged piece's centre belongs.</summary>
    public Vector3 ShiftedDragInputPos() =>
        _inputRaycaster.InputPos()
        + ConfigsManager.Required.DragConfig.DragMouseShift
        + (Vector3.UnitZ * PieceVerticalShift);

    /// <summary>The cell under the dragged piece's origin.</summary>
    public Int2 GetPosInCoord() => FieldUtils.ClampToCoord(ShiftedDragInputPos() + PieceCenterToCoordShift());

    public virtual bool CanPlace(PieceData data, Int2 pos) => FieldUtils.CanPlacePiece(_field, data, pos);

    /// <summary>Whether a released piece that has glided to its cell may still land there.</summary>
    public virtual bool CanLand(PieceData data, Int2 pos) => CanPlace(data, pos);

    /// <summary>The cell whose view is under the pointer, wherever an animation has that view at the moment.</summary>
    public Int2? CellUnderPointer()
    {
        var pressed = _inputRaycaster.Cast(_pieceMask)?.Collider;
        foreach (var cell in _field.Coords())
        {
            if (_cells[cell] is { } view && view._cellCollider == pressed)
            {
                return cell;
            }
        }

        return null;
    }
}
