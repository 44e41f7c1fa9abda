namespace Plovandra.Game;

/// <summary>What both fields share: the grids, placing a piece, the hammer and the bomb.</summary>
public abstract partial class FieldManager : Component, IPerFrame
{
    /// <summary>A piece is about to be placed: its origin and its shape. The field has not changed yet.</summary>
    public event Action<Int2, bool[,]>? OnCellPlaced;

    public event Action? OnCellPlacedTrigger;

    public required Camera _mainCamera { get; init; }

    public required MainMetaConfig MainMetaConfig { get; init; }

    public required Func<Particles> _placeCellEffect { get; init; }

    public required CameraFeedback _mmfPlayer { get; init; }

    public required GameAudio _gameAudio { get; init; }

    public Layer _targetMasks { get; init; } = Layers.Ground;

    public Layer _additionalContainerMask { get; init; } = Layers.Reserve;

    public Layer _pieceMask { get; init; } = Layers.Cells;

    public Layer _groundMask { get; init; } = Layers.Ground;

    public CellType[,] _field { get; protected set; } = new CellType[0, 0];

    public ViewGrid<CellView> _cells { get; protected set; } = new((0, 0));

    public IReadOnlyList<CellType> _currentCellsToSpawnInMeta { get; private set; } = [];

    /// <summary>Running sums of the weights of <see cref="_currentCellsToSpawnInMeta"/>.</summary>
    public IReadOnlyList<float> CellsChanceToSpawnInMeta { get; private set; } = [];

    /// <summary>Running sums of the weights of the table's forms.</summary>
    public IReadOnlyList<float> FiguresChanceToSpawn { get; private set; } = [];

    public virtual void SetupGame()
    {
        var configs = PiecesViewTable.Required.CellsList.MetaCellsConfigs;
        _currentCellsToSpawnInMeta = [.. MainMetaConfig.CellsToSpawn];
        CellsChanceToSpawnInMeta = WeightedDraw.RunningSums(
            _currentCellsToSpawnInMeta.Select(type => configs.First(info => info.CellType == type).ChanceToSpawn));
    }

    public void CalculateFiguresSpawnChances() =>
        FiguresChanceToSpawn = WeightedDraw.RunningSums(PiecesViewTable.Required.FigureForms.Select(form => form.Cost));

    public CellView? GetCellInCoord(Int3 coord) => _cells[(coord.X, coord.Z)];

    public List<Int3> AllFieldCells() => [.. _field.Coords().Select(cell => new Int3(cell.X, 0, cell.Y))];

    /// <summary>The cells that the hammer lights, which are the only ones that it may strike.</summary>
    public List<Int3> AllHammerableCells() => AllFieldCells().FindAll(cell => CanHammer((cell.X, cell.Z)));

    public bool CanHammer(Int2 cell) => _cells[cell] is not null && FieldUtils.CanHammerOrExplode(_field.At(cell));

    /// <summary>A new village piece, of the given type or a random one.</summary>
    public PieceData GenerateNewPiece(CellTypeInfo? cell)
    {
        var piece = PieceUtils.GetNewMetaPiece(cell);
        StorageManager.GameDataMain.PlacedInMetaPiecesCount++;
        return piece;
    }

    /// <summary>Takes over a piece's cell views and their container. The caller has made sure that it fits.</summary>
    public virtual void PlacePiece(PieceData pieceData, Int2 pos, ViewGrid<CellView> cells, Node cellsContainer)
    {
        OnCellPlaced?.Invoke(pos, pieceData.Cells);
        OnCellPlacedTrigger?.Invoke();

        cellsContainer.SetParent(FieldContainers.Required.FieldContainer);
        cellsContainer.Scale = 1f;
        if (pieceData.IsDynamite)
        {
            LightDynamite(cellsContainer, pos);
            return;
        }

        foreach (var element in pieceData.FilledCells)
        {
            var view = cells[element] ?? throw new ArgumentException($"No view at {element}.", nameof(cells));
            CheckCellTypesBeforePlacePiece(pos + element);
            SetNeededCellTypeOnField(view.CellType, view, pos + element);
            UltaManager.Instance?.AddUltimatePoints(1);
        }

        foreach (var element in pieceData.FilledCells)
        {
            CheckClosestCells(pos + element);
        }

        ShowDropImpact(cellsContainer, [.. cells.Views], pieceData.Type.CellType);
    }

    public void SetNeededCellTypeOnField(CellType cellType, CellView view, Int2 cell)
    {
        _field.At(cell) = cellType;
        _cells[cell] = view;
    }

    /// <summary>Lets what lies on a cell react just before it is covered.</summary>
    public virtual void CheckCellTypesBeforePlacePiece(Int2 cell)
    {
    }

    /// <summary>Lets the neighbours of a newly covered cell react.</summary>
    public virtual void CheckClosestCells(Int2 cell)
    {
    }

    public virtual void SaveEnergyData() => StorageManager.SaveGame();

    public void PlayCollectedSound() => _gameAudio.PlayNextSound(_gameAudio.ResourceCollected);

    protected override void OnQuit() => SaveEnergyData();
}
