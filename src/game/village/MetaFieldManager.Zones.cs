/*
 * Lets the player pick a clouded zone, pay for it and see it open. A tap leads to CastLockedCell,
 * which chooses the zone to offer, marks its cells and selects one of them; UnlockCell finds the
 * zone again from that selection. Record.RemainedLockedZones decides what is still locked, while
 * the field keeps its locked cells until ClearClouds reaches them. Zone ids share _groupCellIndex
 * with the resource groups.
 */
namespace Plovandra.Game;

// The island starts under clouds, which magic cubes clear a zone at a time, one cube for each cell.
public sealed partial class MetaFieldManager
{
    /// <summary>
    /// Keeps zones apart from groups in the shared grid: zone 7 is stored as 1007, while a cell of
    /// group 3 gives -997, which is no zone. Group ids must stay below this base.
    /// </summary>
    private const int ZoneIdBase = 1000;
    private const float FirstCloudSeconds = 0.7f;
    private const float NextCloudSeconds = 0.1f;

    private readonly List<Node> _markedLockedCells = [];

    /// <summary>The cells of every zone, open or not.</summary>
    public Dictionary<int, List<Int2>> LockedCellGroups { get; private set; } = [];

    public required Func<Node> MarkedCellPrefab { private get; init; }

    public required Node MarkedLockedCellsContainer { private get; init; }

    private static UnlockFieldCellsView ZoneOffer => MetaWorldCanvasView.Required.UnlockFieldCellsView;

    public void UnlockCellForButton() => UnlockCell().Forget();

    private static void ChangeCubes(ResourceType resourceType, float needCount)
    {
        ChangeResorceText(resourceType, needCount);
        Play(static audio => audio.CubesMiddle);
    }

    private void SetZoneIds()
    {
        // Zones already opened get no id, and a zone number without a cell list is skipped.
        foreach (var zone in Record.RemainedLockedZones)
        {
            LockedCellGroups.GetValueOrDefault(zone)?.ForEach(cell => _groupCellIndex.At(cell) = ZoneIdBase + zone);
        }
    }

    /// <summary>The zone of a cell, unless it is paid for already and its clouds are merely still clearing.</summary>
    private int? LockedZoneAt(Int2 cell) =>
        _groupCellIndex.At(cell) - ZoneIdBase is var zone && Record.RemainedLockedZones.Contains(zone) ? zone : null;

    private void CastLockedCell(Int2 cellPos)
    {
        CloseCellUI();
        if (LockedZoneAt(cellPos) is not { } tapped)
        {
            return;
        }

        // The zone offered may differ from the one tapped.
        var zone = Zones.NextToOpen(
            _field, LockedCellGroups, MainMetaConfig.LockedCellsFieldConfig.GroupsParents, tapped);
        // The zone needs at least one cell, and its first cell must still be locked under that
        // same number, or no offer appears.
        if (LockedCellGroups.GetValueOrDefault(zone) is [var first, ..] cells && LockedZoneAt(first) == zone)
        {
            MarkLockedGroup(zone);
            // The selection has to lie in the offered zone, because UnlockCell buys the zone of
            // the selected cell.
            _currentMarkedFieldCell = zone == tapped ? cellPos : first;
            ZoneOffer.SetActiveUnlockUI(true);
            ZoneOffer.SetData(CentreOf(cells), cells.Count, GetGroupSize(zone));
        }
    }

    private Int2 GetGroupSize(int groupIndex) => Zones.SizeOf(LockedCellGroups[groupIndex]);

    private void MarkLockedGroup(int groupIndex)
    {
        UnmarkLockedGroup();
        LockedCellGroups[groupIndex].ForEach(cell => CreateMarkedCellOnField(PositionOf(cell)));
    }

    private void CreateMarkedCellOnField(Vector3 position)
    {
        var marker = MarkedLockedCellsContainer.Add(MarkedCellPrefab());
        marker.LocalPosition = position;
        _markedLockedCells.Add(marker);
    }

    private void UnmarkLockedGroup()
    {
        _markedLockedCells.ForEach(static marker => marker.Destroy());
        // Without this, the next call would destroy the same markers again.
        _markedLockedCells.Clear();
    }

    private async Task UnlockCell()
    {
        // A zone of 12 cells needs 12 cubes that are not owed to earlier payments.
        if (_currentMarkedFieldCell is not { } selected
            || LockedZoneAt(selected) is not { } zone
            || Spendable(ResourceType.MagicCube) < LockedCellGroups[zone].Count)
        {
            return;
        }

        // Held in a local because the selection is gone after CloseCellUI.
        var cells = LockedCellGroups[zone];
        Report("zone_unlocked", zone);
        SetInteraction(false);
        PayForZone(cells);
        // From here LockedZoneAt returns null for these cells, so the zone cannot be bought twice
        // while its clouds clear.
        Record.RemainedLockedZones.Remove(zone);
        CloseCellUI();
        Play(static audio => audio.CubesStart);
        // The rows are emptied and saved before the wait, so a game that ends during the animation
        // has already recorded the zone as open.
        cells.ForEach(static cell => Record.FieldRows.At(cell) = VillageGrid.Empty);
        StorageManager.SaveGame();

        await ClearClouds(cells);
        SetInteraction(true);
        Play(static audio => audio.CubesEnd);
    }

    private static void PayForZone(List<Int2> cells)
    {
        var counters = MetaUI.Required.CountersPanelView;
        counters.SetMagicCubes((int)Record.GetResource(ResourceType.MagicCube));
        // Each cell is a target for the icons, matching the price of one cube a cell.
        FloatingResourcesManager.Required.FromPointToSomePointsAnimation(
            ResourceType.MagicCube, counters.GetMagicCubesIconPosition, cells.ConvertAll(PositionOf), ChangeCubes,
            isRemoveResources: true, actionAfterEndAnimation: false, changesStock: true).Forget();
    }

    private async Task ClearClouds(List<Int2> cells)
    {
        await Wait.Seconds(FirstCloudSeconds, Destruction);
        foreach (var cell in cells)
        {
            // The view must be told to go before ClearCell drops the reference to it. For 12 cells
            // the waits add up to 0.7 + 12 × 0.1 = 1.9 seconds.
            _cells[cell]?.DestroyCell().Forget();
            Play(static audio => audio.CloudsRemove);
            ClearCell(cell);
            await Wait.Seconds(NextCloudSeconds, Destruction);
        }
    }
}
