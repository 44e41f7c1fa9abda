/*
 * Takes payment for crafting and for tile upgrades, and carries both out. A tap on an open tile
 * selects it and shows a sheet whose callbacks work on the current selection, not on the tile it
 * was opened for. UpgradeResourceCell then checks the price, pays, collects the group and swaps
 * the tiles, in that order. Crafting deducts its price at once, while an upgrade pays through
 * flying icons, so prices are checked against Spendable rather than the bare stock.
 */
namespace Plovandra.Game;

// Spending the village's resources: on a tile's next level, or on crafting a building.
public sealed partial class MetaFieldManager
{
    private const float ReachMarkerHeight = -0.3f;
    private const float UpgradeGain = 2f;

    public void Craft(MetaCraftInfo craftInfo)
    {
        // Piece and price are both checked before anything is taken, so a refused craft changes
        // nothing.
        if (!HasPieceInInventory(craftInfo.NeededCell) || !CanPay(craftInfo.NeededResources))
        {
            return;
        }

        foreach (var (resource, amount) in craftInfo.NeededResources)
        {
            ChangeResorceText(resource, -amount);
        }

        RemovePieceFromInventory(craftInfo.NeededCell);
        // Removing the needed piece does not save by itself; granting the result does, which
        // writes both changes together.
        AddPieceToInventory(PieceUtils.GetNewMetaPiece(craftInfo.ResultCellTypeInfo)).Forget();
    }

    /// <summary>
    /// With 50 in stock and 20 still owed, a price of 40 is refused. An empty price can always be
    /// paid.
    /// </summary>
    private static bool CanPay(IEnumerable<KeyValuePair<ResourceType, int>> price) =>
        price.All(static part => Spendable(part.Key) >= part.Value);

    private void CastResourceCell(Int2 cellPos)
    {
        // Closing comes first because it clears the selection that the next line sets.
        CloseCellUI();
        _currentMarkedFieldCell = cellPos;
        ShowUpgradeTileDialog(cellPos, InfoOf(_field.At(cellPos)));
    }

    private void ShowUpgradeTileDialog(Int2 cellPos, MetaCellTypeInfo cell)
    {
        var form = FormAt(cellPos);
        // The figures cover the whole form. The values after an upgrade are these times
        // UpgradeGain, not read from the next type, so the next type's data must keep to that
        // factor for the sheet to be true.
        var (income, capacity) = new Production(cell, form.Multiplayer).OfForm(form.Cells.Count);
        var centre = form.Cells.Select(static c => new Vector3(c.X, c.Y, 0f)).Mean();
        CameraScaleToBounds.Required.MoveCameraToNeededCell(centre.XY());
        if (FieldUtils.IsSawmillCell(cell.CellType))
        {
            MarkSawmillReach(cellPos);
        }

        var data = new UpgradeTileDialog.Data
        {
            ClickUpgrade = UpgradeResourceCell,
            ClickClose = CloseUpgradeSheet,
            CanUpgrade = CanUpgrade,
            Resource = cell.AfkResourceType,
            IncomeBefore = Maths.Round(income),
            IncomeAfter = Maths.Round(UpgradeGain * income),
            CapacityBefore = Maths.Round(capacity),
            CapacityAfter = Maths.Round(UpgradeGain * capacity),
            TileName = cell.CellName,
            CurrentLevel = 1,
            IsMaxLevel = cell.UpgradeCellType == CellType.Empty,
            UpgradeCost = cell.UpgradeCostDict,
            CellsInFigureCount = CellsPaidFor(cellPos),
        };
        DialogsManager.Required.ShowDialogWithData(new DialogWithData(typeof(UpgradeTileDialog), data));
    }

    /// <summary>
    /// A sheet asked for behind another dialog shows once that one goes, by when its tile may no longer be selected;
    /// its close then still closes it.
    /// </summary>
    private void CloseUpgradeSheet()
    {
        if (_currentMarkedFieldCell is null)
        {
            DialogsManager.Required.CloseDialog(typeof(UpgradeTileDialog));
            return;
        }

        CloseCellUI();
    }

    private void MarkSawmillReach(Int2 anchor)
    {
        // These markers share a list with the zone markers, so old ones go first and CloseCellUI
        // later removes these too.
        UnmarkLockedGroup();
        foreach (var cell in Sawmills.Reach(anchor))
        {
            CreateMarkedCellOnField(new Vector3(cell.X, ReachMarkerHeight, cell.Y));
        }
    }

    /// <summary>
    /// A form of 3 cells with a base price of 10 costs 30 if its type counts cells, and 10
    /// otherwise.
    /// </summary>
    private int CellsPaidFor(Int2 cell) =>
        InfoOf(_field.At(cell)).IsCellsCountAffectCost ? FormAt(cell).Cells.Count : 1;

    private Dictionary<ResourceType, int> UpgradePrice(Int2 cell) =>
        InfoOf(_field.At(cell)).UpgradeCostDict.ToDictionary(static c => c.Key, c => c.Value * CellsPaidFor(cell));

    private bool CanUpgrade() => _currentMarkedFieldCell is { } cell && CanPay(UpgradePrice(cell));

    private void UpgradeResourceCell()
    {
        // The button stays in reach while its dialog hides, when nothing is selected any more.
        if (_currentMarkedFieldCell is not { } selected || !CanUpgrade())
        {
            return;
        }

        var upgraded = InfoOf(_field.At(selected)).UpgradeCellType;
        if (upgraded == CellType.Empty)
        {
            return;
        }

        // The price is read from the tile's present type, so payment must come before the field
        // changes.
        PayForUpgrade(selected);
        // Only ids above 0 are groups. What is stored goes out now, before the tiles change type.
        if (_groupCellIndex.At(selected) is > 0 and var group)
        {
            CollectGroup(group - 1);
        }

        // Building parts keep their type; UpgradeCell reaches them through the building's
        // footprint.
        foreach (var cell in FormAt(selected).Cells.Where(c => _field.At(c) != CellType.BuildingPart))
        {
            UpgradeCell(cell, upgraded);
        }

        Report("block_upgrade", upgraded.ToString());
        CloseCellUI();
    }

    private void PayForUpgrade(Int2 cell)
    {
        var centre = CentreOf(FormAt(cell).Cells) with { Y = 0f };
        // ChangeResorceText is handed over as a callback rather than called here; until the icons
        // have taken their share, Spendable counts the rest as owed.
        foreach (var (resource, amount) in UpgradePrice(cell))
        {
            FloatingResourcesManager.Required.FromPointToPointAnimation(
                amount, resource, StorePosition(resource), centre, ChangeResorceText,
                isRemoveResources: true, actionAfterEndAnimation: false, endPointCanChange: true,
                changesStock: true).Forget();
        }
    }

    private void UpgradeCell(Int2 cell, CellType upgraded)
    {
        var old = _cells[cell];

        // The parts of a building placed in this visit have empty views of their own, which the new view replaces.
        foreach (var part in VillageGrid.Footprint(_field, cell).Skip(1))
        {
            // A part may share the old view, which must survive here because its closing animation
            // still has to play.
            if (_cells[part] is { } view && view != old)
            {
                view.Node.Destroy();
            }
        }

        _field.At(cell) = upgraded;
        // Carries the stored amount over to the new type, so that an upgrade does not wipe it.
        Record.FieldRows.At(cell) = new CellTypeAndCountData(upgraded, StoredAt(cell));
        old?.UpgradeStart().OnComplete(() => old.Node.Destroy());
        // The new view takes over the old one's seed; a cell without a view gets a fresh one.
        CreateView(cell, old?.Seed ?? Rng.NewId()).UpgradeEnd();
    }
}
