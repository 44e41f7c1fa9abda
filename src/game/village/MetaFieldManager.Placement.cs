/*
 * Carries a piece from its inventory button to the field, and takes placed pieces off again for a
 * hammer. A drag starts in SpawnPieceFromInventory, which holds the view and its button until
 * PlacePiece or a refused drag lets go of them. PlacePiece has the base class place the piece,
 * then updates groups, forms, inventory and save; TryDestroyPiece undoes the field's side through
 * RemoveForm. Both end by recalculating the multipliers that production reads.
 */
namespace Plovandra.Game;

// Pieces coming onto the field from the inventory, and leaving it under the hammer.
public sealed partial class MetaFieldManager
{
    private PieceView? _currentDraggedPiece;

    /// <summary>The button whose piece is being dragged, or is gliding to where it was dropped.</summary>
    public InventoryCellView? _currentDraggedPieceButton { get; private set; }

    public bool IsHoldingPiece => _currentDraggedPieceButton is not null;

    /// <summary>The panel of the inventory. A piece that is let go over it goes back in.</summary>
    public required Box InventoryPanel { private get; init; }

    /// <summary>
    /// Filled cells are offsets from pos: offsets (0, 0) and (1, 0) at pos (3, 2) give (3, 2) and
    /// (4, 2).
    /// </summary>
    public static List<Int2> GetPlacedCells(PieceData pieceData, Int2 pos) =>
        [.. pieceData.FilledCells.Select(cell => pos + cell)];

    public void SpawnPieceFromInventory(PieceView piece, InventoryCellView inventoryCell)
    {
        SetCurrentPiece(piece, inventoryCell);
        piece.Node.Position = _inputRaycaster.InputPos();
        piece.OnStartDrag();
        if (!DragManager.IsDraggingPiece)
        {
            // A refused drag has no drop to end it.
            SetCurrentPiece(null, null);
        }
    }

    /// <summary>
    /// Passing a null view destroys the node of the piece held so far; passing a new view merely
    /// replaces the reference and leaves the old node alone.
    /// </summary>
    public void SetCurrentPiece(PieceView? pieceView, InventoryCellView? inventoryCellView)
    {
        if (pieceView is null)
        {
            _currentDraggedPiece?.Node.Destroy();
        }

        _currentDraggedPiece = pieceView;
        _currentDraggedPieceButton = inventoryCellView;
    }

    public override bool CanPlace(PieceData data, Int2 pos) =>
        !InventoryPanel.ScreenArea.Contains(Pointer.Position) && base.CanPlace(data, pos);

    /// <summary>
    /// Leaves out the panel check of CanPlace, since the pointer may have moved over the panel
    /// while a dropped piece is still gliding.
    /// </summary>
    public override bool CanLand(PieceData data, Int2 pos) => base.CanPlace(data, pos);

    public override void PlacePiece(PieceData pieceData, Int2 coord, ViewGrid<CellView> cells, Node cellsContainer)
    {
        base.PlacePiece(pieceData, coord, cells, cellsContainer);
        var placed = GetPlacedCells(pieceData, coord);
        var resource = FamilyOf(pieceData);
        if (resource != ResourceType.None)
        {
            Record.SeenResource[resource] = true;
        }

        UpdateResourceMarksAfterPlacePiece(placed);
        AddFigureFormToList(placed);
        CalculateResourceCellsMultiplayers();
        // The button must go before the next line forgets it, and its piece must leave the owned
        // list before SaveInventory writes that list.
        RemoveFromInventory(_currentDraggedPieceButton);
        SetCurrentPiece(null, null);
        SaveInventory();
        Report("block_placed", pieceData.Type.CellType);
    }

    public void StartDestroyMode()
    {
        MetaUI.Required.OpenHammerState();
        TutorialHoleHelper.HighlightCells(AllHammerableCells());
        _isDestroyPieceMode = true;
    }

    public void EndDestroyMode()
    {
        TutorialHoleHelper.DestroyHoles();
        MetaUI.Required.CloseHammerState();
        _isDestroyPieceMode = false;
    }

    public override void ToggleDestroyPieceMode()
    {
        base.ToggleDestroyPieceMode();
        CloseCellUI();
    }

    public override bool TryDestroyPiece()
    {
        if (Record.MetaHummerCount < 1 || CellUnderPointer() is not { } cell || !CanHammer(cell))
        {
            return false;
        }

        // Read first, because RemoveForm turns the cell Empty and the report needs the old type.
        var type = _field.At(cell);
        Record.MetaHummerCount--;
        RemoveForm(_formGroupCellIndex.At(cell));
        Play(static audio => audio.UseHammer);
        Report("block_delete", type.ToString());
        return true;
    }

    private void RemoveForm(int form)
    {
        // A piece with a gap in it lies in more than one group.
        var cells = _formGroupCellPositions[form].Cells;
        List<int> groups = [.. cells.Select(cell => _groupCellIndex.At(cell)).Where(static id => id != 0).Distinct()];
        // Groups and views are gathered while the cells still point to them. Payment also comes
        // before ClearCell, which wipes the stored amounts, while splitting comes after it, since
        // it reads the cleared field.
        CellView[] views = [.. cells.Select(cell => _cells[cell]).OfType<CellView>().Distinct()];
        groups.ForEach(id => CollectGroup(id - 1));
        cells.ForEach(ClearCell);
        DeleteFigureFormFromList(form);
        HummerDestoyPieceAnimation(views).Forget();
        groups.ForEach(RecalculateCellGroupAfterDeletePiece);
        CalculateResourceCellsMultiplayers();
    }

    /// <summary>
    /// Resets the view slot, type, group id and saved row together, so that none of them still
    /// describes the old tile. The view itself is not destroyed here; callers fetch it beforehand.
    /// </summary>
    private void ClearCell(Int2 cell)
    {
        _cells[cell] = null;
        _field.At(cell) = CellType.Empty;
        _groupCellIndex.At(cell) = 0;
        Record.FieldRows.At(cell) = VillageGrid.Empty;
    }
}
