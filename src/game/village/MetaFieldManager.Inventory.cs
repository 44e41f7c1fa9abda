namespace Plovandra.Game;

// The pieces that the player owns and has not placed. A piece is owned, and saved, from the moment it is granted; its
// button comes later, once its lootbox has been opened and its icon drawn.
public sealed partial class MetaFieldManager
{
    private const int MostLootboxesAVisit = 99;

    private static readonly TimeSpan FreePieceInterval = TimeSpan.FromHours(8);

    private readonly List<PieceData> _ownedPieces = [];
    private readonly List<PieceData> _piecesInLootboxes = [];
    private readonly List<InventoryCellView> _currentPiecesInInventory = [];

    public required VillageStuffConfig VillageStuffConfig { private get; init; }

    public required Func<InventoryCellView> InventoryCellPrefab { private get; init; }

    public required Node InventoryCellsContainer { private get; init; }

    public required Node AddPieceButton { private get; init; }

    /// <summary>The inventory's buttons, in order.</summary>
    public IReadOnlyList<InventoryCellView> Inventory => _currentPiecesInInventory;

    public void PlayCoreGame()
    {
        if (Record.HealthCount > 0)
        {
            StampExitTime();
            StorageManager.SaveGame();
            World.Current.LoadScene(Scenes.Level);
        }
    }

    /// <summary>Opens the free piece, when one is due.</summary>
    public void GetPiece()
    {
        if (IsOnline && Now >= Record.LastGetPieceTimeDateTime)
        {
            Record.LastGetPieceTime = (Now + FreePieceInterval).ToDateText();
            GenerateAndOpenLootbox(Record.GotPiecesCount == 0 ? VillageStuffConfig.VillageCellTypeInfo : null);
        }
    }

    /// <summary>Grants a piece of a type, or else a random one, and queues the chest that reveals it.</summary>
    public void GenerateAndOpenLootbox(CellTypeInfo? cell = null)
    {
        var piece = GenerateNewPiece(cell);
        Record.GotPiecesCount++;
        Grant(piece);
        _piecesInLootboxes.Add(piece);
        MetaUI.Required.OpenLootboxDialog(piece);
    }

    /// <summary>Opens the chests that wait for the village, as many as a visit can take; the rest wait for the next.</summary>
    public void TryGiveUncollectedLootboxes()
    {
        for (var opened = 0; opened < MostLootboxesAVisit && Record.UncollectedLootboxes > 0; opened++)
        {
            Record.UncollectedLootboxes--;
            GenerateAndOpenLootbox();
        }
    }

    /// <summary>Gives a piece its button, granting it first if it is new. Asking twice adds nothing.</summary>
    public Task AddPieceToInventory(PieceData piece) =>
        _piecesInLootboxes.Remove(piece) || Grant(piece) ? AddButton(piece) : Task.CompletedTask;

    public bool HasPieceInInventory(CellType cellType) => FindButton(cellType) is not null;

    /// <summary>Shows the pieces of one resource, given by its number, or all of them for 0.</summary>
    public void FilterInventoryPieces(int filterResourceId)
    {
        foreach (var button in InventoryCellsContainer.Find<InventoryCellView>(includeInactive: true))
        {
            button.Node.Active = filterResourceId == 0 || filterResourceId == (int)FamilyOf(button.Data);
        }

        AddPieceButton.SiblingIndex = 0;
    }

    private static PieceData? Rebuild(FormAndCellTypeData entry)
    {
        if (FindInfo(entry.FormCellType) is { } type && TetrisPieces.PieceShapesTable.ContainsKey(entry.FormName))
        {
            return PieceUtils.GetExactPiece(type, entry.FormName);
        }

        Log.Warning($"Skipped an unknown inventory piece: {entry.FormCellType} '{entry.FormName}'.");
        return null;
    }

    private ResourceType FamilyOf(PieceData piece) => CellsResources.GetValueOrDefault(piece.Type.CellType);

    private InventoryCellView? FindButton(CellType cellType) =>
        _currentPiecesInInventory.Find(button => button.Data.Type.CellType == cellType);

    private bool Grant(PieceData piece)
    {
        if (!PieceGrants.Claim(piece))
        {
            return false;
        }

        _ownedPieces.Add(piece);
        SaveInventory();
        return true;
    }

    private async Task AddButton(PieceData piece)
    {
        var button = InventoryCellPrefab();
        button.SetPieceInfo(piece);
        InventoryCellsContainer.Spawn(button);
        _currentPiecesInInventory.Add(button);
        await MetaBuildManager.SetInventoryCellIcon(button);
    }

    /// <summary>With no dialog on screen none is queued, so these pieces' chests were cleared away unopened.</summary>
    private void ListPiecesOfLostLootboxes()
    {
        while (_piecesInLootboxes is [var piece, ..] && !DialogsManager.Required.IsDialogActive)
        {
            AddPieceToInventory(piece).Forget();
        }
    }

    private void RemovePieceFromInventory(CellType cellType) => RemoveFromInventory(FindButton(cellType));

    private void RemoveFromInventory(InventoryCellView? button)
    {
        if (button is not null)
        {
            _ownedPieces.Remove(button.Data);
            _currentPiecesInInventory.Remove(button);
            button.Node.Destroy();
        }
    }

    private void SaveInventory()
    {
        Record.InventoryFigures = _ownedPieces.ConvertAll(PieceGrants.EntryOf);
        StorageManager.SaveGame();
    }

    private async Task GetInventoryFromSave()
    {
        List<PieceData> pieces = [.. Record.InventoryFigures.Select(Rebuild).OfType<PieceData>()];
        _ownedPieces.AddRange(pieces);
        foreach (var piece in pieces)
        {
            await AddButton(piece);
        }
    }
}
