/*
 * Keeps the groups, their marks and the ids of their cells in step as pieces come and go.
 * GetResourceCollectMarks builds them from the field; later a placed piece merges the groups it
 * touches, and a removed one has its old groups split again. A slot is emptied rather than taken
 * out of the list, because cell ids and mark indexes point at slots and would otherwise shift.
 * Both changes need _field to be up to date before they run.
 */
namespace Plovandra.Game;

// Touching tiles that produce one resource are a group, with one mark. The group with id k lives in slot k - 1.
public sealed partial class MetaFieldManager
{
    private readonly List<ResourceMarkAndPieces?> _connectedGroups = [];

    /// <summary>For each cell 0, its group's id or, while locked, <see cref="ZoneIdBase"/> plus its zone.</summary>
    private int[,] _groupCellIndex = new int[0, 0];

    private IEnumerable<ResourceMarkAndPieces> Groups => _connectedGroups.OfType<ResourceMarkAndPieces>();

    private ResourceMarkAndPieces GroupIn(int slot) =>
        _connectedGroups[slot] ?? throw new InvalidOperationException($"Group slot {slot.ToText()} is free.");

    private IEnumerable<Int2> ProducingCells(ResourceMarkAndPieces group) =>
        group.Pieces.Where(cell => ResourceOf(_field.At(cell)) != ResourceType.None);

    private ResourceType ResourceOf(ResourceMarkAndPieces group) =>
        ProducingCells(group).Select(cell => ResourceOf(_field.At(cell))).FirstOrDefault();

    /// <summary>A building's parts count, so that its mark stands over its middle.</summary>
    private Vector3 MarkSpot(List<Int2> cells) =>
        CentreOf(cells.SelectMany(cell => VillageGrid.Footprint(_field, cell)).Distinct());

    private void GetResourceCollectMarks()
    {
        (_groupCellIndex, var groups) = SameCellsGroupCalculater.FindConnectedCellTypeGroups(_field, ResourceOf);
        groups.ForEach(cells => AddGroup(_connectedGroups.Count, cells));
        CalculateResourceCellsMultiplayers();
        ProduceSinceExit();
        // The search above replaces the whole id grid, so zone ids can go in only after it.
        SetZoneIds();
    }

    private void UpdateResourceMarksAfterPlacePiece(List<Int2> placedCells)
    {
        var touched = SameCellsGroupCalculater.TouchedGroups(_field, _groupCellIndex, placedCells, ResourceOf);
        // Stored amounts are paid out before the merge, because the last step here rewrites the
        // saved row of each cell with 0.
        touched.ForEach(id => CollectGroup(id - 1));
        List<Int2> cells = [.. touched.SelectMany(id => GroupIn(id - 1).Pieces), .. placedCells];
        if (touched is [var kept, .. var absorbed])
        {
            // With groups 2, 5 and 6 touched in that order, slot 1 keeps its mark, slots 4 and 5
            // fall free, and the merged cells take id 2.
            absorbed.ForEach(id => FreeSlot(id - 1));
            var mark = GroupIn(kept - 1).ResourceMarkView;
            MetaWorldCanvasView.PlaceAbove(mark, MarkSpot(cells));
            SetGroup(kept - 1, mark, cells);
        }
        else
        {
            AddGroup(_connectedGroups.Count, cells);
        }

        cells.ForEach(cell => Record.FieldRows.At(cell) = new CellTypeAndCountData(_field.At(cell), 0f));
    }

    private void RecalculateCellGroupAfterDeletePiece(int groupIndex)
    {
        // The group's list still names the removed cells, so the field must be cleared of them
        // before Split reads it. Freeing the slot next lets the first part reuse it; with no parts
        // it stays free.
        var parts = SameCellsGroupCalculater.Split(_field, GroupIn(groupIndex - 1).Pieces);
        FreeSlot(groupIndex - 1);
        foreach (var cells in parts)
        {
            var free = _connectedGroups.IndexOf(null);
            AddGroup(free >= 0 ? free : _connectedGroups.Count, cells);
        }
    }

    /// <summary>Starts a group whose mark stays hidden until it has something to show.</summary>
    private void AddGroup(int slot, List<Int2> cells)
    {
        if (slot == _connectedGroups.Count)
        {
            _connectedGroups.Add(null);
        }

        // The first cell sets the colour, so the list must not be empty.
        var color = InfoOf(_field.At(cells[0])).MarkCellColor with { A = 1f };
        SetGroup(slot, MetaWorldCanvasView.Required.SpawnResourceMark(MarkSpot(cells), color, slot), cells);
    }

    private void SetGroup(int slot, ResourceMarkView mark, List<Int2> cells)
    {
        _connectedGroups[slot] = new ResourceMarkAndPieces(mark, cells);
        cells.ForEach(cell => _groupCellIndex.At(cell) = slot + 1);
    }

    private void FreeSlot(int slot)
    {
        MetaWorldCanvasView.Required.ReleaseResourceMark(GroupIn(slot).ResourceMarkView);
        _connectedGroups[slot] = null;
    }
}
