namespace Plovandra.Game;

// The pointer on the field: holding it pans the camera, and a still tap selects a tile or a zone.
public sealed partial class MetaFieldManager
{
    private const float DeselectDistance = 5f;

    private Int2? _currentMarkedFieldCell;
    private Vector2 _dragStartPosition;
    private Vector2 _dragStartPositionForUICheck;
    private bool _nowCellUnlockUIWasClose;
    private bool _isDragging;

    /// <summary>A press began on a part of the interface that keeps the camera still.</summary>
    public bool DraggingInventoryScroll { get; set; }

    /// <summary>The camera rig.</summary>
    public required Node CameraContainer { get; init; }

    /// <summary>
    /// A tutorial that keeps the camera on its targets, however often something else sets dragging free meanwhile.
    /// </summary>
    public Component? CameraHolder { private get; set; }

    /// <summary>The least x and z that panning takes the camera rig to.</summary>
    public required Node CameraMin { private get; init; }

    /// <summary>The greatest x and z that panning takes the camera rig to.</summary>
    public required Node CameraMax { private get; init; }

    public override void Update()
    {
        base.Update();
        if (IsOnline)
        {
            MetaUI.Required.UpdateGetPieceTimer(Record.LastGetPieceTimeDateTime - Now);
        }

        CheckDragCamera();
        ListPiecesOfLostLootboxes();
    }

    /// <summary>Ends the selection of a tile or a zone.</summary>
    public void CloseCellUI()
    {
        if (_currentMarkedFieldCell is null)
        {
            return;
        }

        _currentMarkedFieldCell = null;
        _nowCellUnlockUIWasClose = true;
        UnmarkLockedGroup();
        ZoneOffer.SetActiveUnlockUI(false);
        DialogsManager.Required.CloseDialog(typeof(UpgradeTileDialog));
    }

    private void CheckDragCamera()
    {
        if (Pointer.WentDown && !Pointer.IsOverUi)
        {
            _dragStartPosition = _dragStartPositionForUICheck = Pointer.Position;
            DraggingInventoryScroll = false;
            _isDragging = true;
        }

        if (Pointer.WentUp)
        {
            Release();
            _isDragging = false;
            _nowCellUnlockUIWasClose = false;
        }

        var isCameraFree = CanDragCamera && CameraHolder.IfAlive() is null;
        if (_isDragging && isCameraFree && !DraggingInventoryScroll && !IsHoldingPiece)
        {
            DragCamera();
        }
    }

    private void Release()
    {
        var panned = Vector2.Distance(_dragStartPosition, _dragStartPositionForUICheck);
        if (IsHoldingPiece)
        {
            _currentDraggedPiece?.OnDrop();
            CloseCellUI();
        }
        else if (_nowCellUnlockUIWasClose || _isDestroyPieceMode || panned > 0f)
        {
            if (panned > DeselectDistance && _isDragging)
            {
                CloseCellUI();
            }
        }
        else if (!Pointer.IsOverUi && CanOpenLockedZones && !MetaUI.Required.IsBuildState)
        {
            TryCastLockCell();
        }
    }

    private void DragCamera()
    {
        if (_mainCamera.ScreenRay(_dragStartPosition).Cast(_groundMask) is { } from
            && _mainCamera.ScreenRay(Pointer.Position).Cast(_groundMask) is { } to)
        {
            var rig = CameraContainer.Position;
            var moved = Vector3.Clamp(rig + from.Point - to.Point, CameraMin.Position, CameraMax.Position);
            CameraContainer.Position = moved with { Y = rig.Y };
            _dragStartPosition = Pointer.Position;
        }
    }

    private void TryCastLockCell()
    {
        if (CellUnderPointer() is not { } cell)
        {
            return;
        }

        if (_field.At(cell) == CellType.LockedMetaCell)
        {
            CastLockedCell(cell);
        }
        else
        {
            CastResourceCell(cell);
        }
    }
}
