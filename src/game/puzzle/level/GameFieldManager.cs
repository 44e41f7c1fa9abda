/*
 * Runs the level's board, kept as cell types in _field and their views in _cells. Set-up goes
 * through Init, InitFromLevel, SetupGame and PlaceStartingField, in that order. PlacePiece then
 * carries a move through: it uses up the piece, collects resources, lets slime grow, clears full
 * lines and raises OnMoveEnded. The hammer takes a separate path with its own event, and the win
 * and lose methods finish the level off.
 */
namespace Plovandra.Game;

/// <summary>The level's field: its set-up, a move from start to end, and the hammer's blow.</summary>
public sealed partial class GameFieldManager : FieldManager, ISoleInstance<GameFieldManager>
{
    private const float PiecesLingerSeconds = 2f;
    private const int CoinsForWin = 100;

    private GameData _gameData = new();
    /// <summary>
    /// Turned on when the start field holds slime, to spare other levels the search. Once the slime
    /// is gone, SlimeMove simply finds nothing to grow.
    /// </summary>
    private bool _isSlimeExist;

    /// <summary>A piece has been placed and the field has done reacting.</summary>
    public event Action? OnMoveEnded;

    public event Action? OnPieceDestroyedByHammer;

    /// <summary>The types that the level's pieces are made of.</summary>
    public IReadOnlyList<CellType> _currentCellsToSpawn { get; private set; } = [];

    /// <summary>Running sums of the weights of <see cref="_currentCellsToSpawn"/>.</summary>
    public IReadOnlyList<float> CellsChanceToSpawn { get; private set; } = [];

    private MainGameConfig GameConfig
    {
        get => field ?? throw new InvalidOperationException("The field has not been set up yet.");
        set;
    }

    public void Init(MainGameConfig mainGameConfig, GameData gameData)
    {
        GameConfig = mainGameConfig;
        _gameData = gameData;
        _placedPiecesAmount = 0;
        // Both grids are made anew, and the view grid takes its size from the type grid, so _field
        // has to come first.
        _field = new CellType[mainGameConfig.FieldSize, mainGameConfig.FieldSize];
        _cells = new ViewGrid<CellView>(_field.Size);
        CalculateFiguresSpawnChances();
    }

    public void InitFromLevel(LevelConfig config)
    {
        // The queues are copies, so dealing pieces from them doesn't use up the lists in the
        // level's configuration.
        _currentGuaranteedFirstCells = new(config.CurrentGuaranteedFirstCells);
        _firstPiecesCounts = new(config.FirstFiguresCount);
        _currentCellsToSpawn = config.CellsToSpawn;
        CalculateCellSpawnChances();
    }

    /// <summary>
    /// Weights of 2, 1 and 3 become 2, 3 and 6. The sums match the types by position, so they must
    /// be recalculated whenever _currentCellsToSpawn changes.
    /// </summary>
    public void CalculateCellSpawnChances() =>
        CellsChanceToSpawn = WeightedDraw.RunningSums(_currentCellsToSpawn.Select(type => InfoOf(type).ChanceToSpawn));

    public override void SetupGame()
    {
        GenerateNewPieces();
        base.SetupGame();
    }

    public void PlaceStartingField(LevelConfig levelConfig)
    {
        foreach (var cell in _field.Coords())
        {
            // Skips cells that are null or Empty; a level without a start field leaves the board
            // bare.
            if (levelConfig.StartFieldConfig?.GetCell(cell.X, cell.Y) is { } type and not CellType.Empty)
            {
                _isSlimeExist |= type == CellType.Slime;
                PlaceOneSizePiece(InfoOf(type), cell, setNewInfo: true);
            }
        }
    }

    /// <summary>Makes a single cell's view, which the model gets only if asked.</summary>
    public CellView PlaceOneSizePiece(CellTypeInfo cellInfo, Int2 pos, bool setNewInfo)
    {
        var type = cellInfo.CellType;
        var template = PiecesViewTable.Required.CellsViewList.GetCellByType(type);
        var view = FieldContainers.Required.FieldContainer.Spawn(template());
        view.SetSeed(Rng.NewId());
        view.Node.Position = PositionOf(pos);
        if (setNewInfo)
        {
            SetNeededCellTypeOnField(type, view, pos);
        }

        // Counted even when the model isn't written.
        _gameData.PlacedCellsCount[type] = _gameData.PlacedCellsCount.GetValueOrDefault(type) + 1;
        return view;
    }

    /// <summary>
    /// Adds two locks to the base rule: nothing can land while the ultimate is active or dragging
    /// is disabled.
    /// </summary>
    public override bool CanLand(PieceData data, Int2 pos) =>
        !UltaManager.Required._ultimateIsActive && !DragManager.IsDragDisabled && base.CanLand(data, pos);

    public override void PlacePiece(PieceData pieceData, Int2 pos, ViewGrid<CellView> cells, Node cellsContainer)
    {
        if (UltaManager.Required._ultimateIsActive)
        {
            return;
        }

        base.PlacePiece(pieceData, pos, cells, cellsContainer);
        // Dynamite ends here: it takes no tray slot, lets no slime grow and raises no OnMoveEnded.
        if (pieceData.IsDynamite)
        {
            return;
        }

        // Using up the last piece deals a new tray at once, so handlers of OnMoveEnded already see
        // the new pieces.
        UseUp(pieceData);
        if (GameConfig.resourceOnPlaceCell)
        {
            CollectResourcesOnPlace(pieceData, cells.Views);
        }

        if (_isSlimeExist)
        {
            // Slime grows before lines are looked for, so the search sees the cells it has just
            // taken.
            SlimeMove();
        }

        ExplodeCellsInRows();
        OnMoveEnded?.Invoke();
    }

    public override bool TryDestroyPiece()
    {
        // All checks come before any change, so a false result leaves the field and the boosters
        // as they were.
        if (CellUnderPointer() is not { } cell
            || _cells[cell] is not { } view
            || !CanHammer(cell)
            || StorageManager.GameDataMain.GetResource(ResourceType.HammerBooster) <= 0f)
        {
            return false;
        }

        BoostersManager.Required.BreakCellWithHammer();
        HummerDestoyPieceAnimation([view]).Forget();
        _gameAudio.PlayNextSound(_gameAudio.UseHammer);
        // The yield has to be read before the next line empties the cell, since InfoAt looks up
        // the current type. The event comes last, so its handlers find the cell already empty.
        TryAddResourceForCell(InfoAt(cell), cell);
        _field.At(cell) = CellType.Empty;
        OnPieceDestroyedByHammer?.Invoke();
        return true;
    }

    /// <summary>Empties the cell at once; the task ends when its view has shrunk away.</summary>
    public Task DestroyCell(Int2 coord)
    {
        _field.At(coord) = CellType.Empty;
        // A cell without a view gives a completed task, so callers can await the result either
        // way.
        return _cells[coord]?.DestroyCell() ?? Task.CompletedTask;
    }

    public void ClearAllLockedCells() => FieldUtils
        .CellsWhere(_field, type => type == CellType.LockedCoreCell)
        .ForEach(cell => DestroyCell(cell).Forget());

    public List<Int3> AllEmptyCells() => AllFieldCells().FindAll(cell => GetCellInCoord(cell) is null);

    /// <summary>
    /// Clears lines that are still full without raising OnMoveEnded, so no further move is
    /// reported.
    /// </summary>
    public void SetWinState() => ExplodeCellsInRows();

    public void SetLoseState() => CallAfter(PiecesLingerSeconds, DestroyCurrentPieces);

    public void SaveWinGame()
    {
        var record = StorageManager.GameDataMain;
        // Coins and cubes are added before the level number goes up, so the cubes are read from
        // the level just won. Saving comes last, to include all of these changes.
        record.AddResource(ResourceType.Coins, CoinsForWin);
        record.AddResource(ResourceType.MagicCube, MainManager.Required.CurrentLevelConfig.MagicCubesCount);
        MainManager.Required.IncreaseMaxLevel();
        StorageManager.SaveGame();
    }

    public void GenerateAndOpenLootbox(CellTypeInfo? cell)
    {
        var piece = GenerateNewPiece(cell);
        // The piece is kept before the dialog opens, so owning it doesn't depend on the dialog.
        AddInventoryPieceSave(piece);
        GameUI.Required.OpenLootboxDialog(piece);
        StorageManager.GameDataMain.GotPiecesCount++;
    }

    /// <summary>Puts a piece that was won in the level into the village's inventory.</summary>
    public Task AddPieceToInventory(PieceData piece)
    {
        AddInventoryPieceSave(piece);
        return Task.CompletedTask;
    }

    public void AddInventoryPieceSave(PieceData piece) => PieceGrants.Keep(piece);

    private static CoreCellTypeInfo InfoOf(CellType type) => PiecesViewTable.Required.CellsList.CoreInfoOf(type);

    /// <summary>
    /// The grid's y runs along the container's z: cell (2, 3) lies at local x 2 and z 3, sunk by
    /// CellDepth.
    /// </summary>
    private static Vector3 PositionOf(Int2 cell) =>
        FieldContainers.Required.FieldContainer.ToWorld(new Vector3(cell.X, -FieldContainers.CellDepth, cell.Y));

    private CoreCellTypeInfo InfoAt(Int2 cell) => InfoOf(_field.At(cell));
}
