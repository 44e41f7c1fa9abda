/*
 * Turns the saved rows of cells into a live field: _field holds the types and _cells the view that
 * stands on each cell, and LoadField fills both from the save record. SetupGame drives this once
 * the locked zones are known, then starts the repeating mark update and fills the counters and the
 * inventory. A record of another size is refitted first, which replaces the rows in the record
 * itself. The rest are short lookups over the record and the tile table, and the switches for
 * tapping and panning.
 */
namespace Plovandra.Game;

/// <summary>The village's field. This file loads it from the save record and keeps the record in step.</summary>
public sealed partial class MetaFieldManager : FieldManager, ISoleInstance<MetaFieldManager>
{
    private const float CellViewHeight = -0.25f;

    /// <summary>A still tap may select a tile or a zone.</summary>
    public bool CanOpenLockedZones { get; set; } = true;

    public bool CanDragCamera { get; set; } = true;

    /// <summary>The resource family of each tile type, by which the inventory is filtered.</summary>
    public required IReadOnlyDictionary<CellType, ResourceType> CellsResources { private get; init; }

    private static GameDataForSave Record => StorageManager.GameDataMain;

    private static DateTime Now => MainManager.Required._currentGameTime;

    private static bool IsOnline => MainManager.Required._hasInternetConnection;

    private static Node FieldContainer => FieldContainers.Required.FieldContainer;

    /// <summary>
    /// Only the record changes here: a size of 3 gives three rows of three locked cells, and _field
    /// and the views follow when LoadField next runs.
    /// </summary>
    public static void CreateLockedMetaField(int fieldSize) =>
        Record.FieldRows = VillageGrid.Rows(fieldSize, static _ => VillageGrid.Locked);

    public override void SetupGame()
    {
        CalculateFiguresSpawnChances();
        // The zones' cells must be known before LoadField, since refitting a grid of another size
        // reads them to decide which cells are locked.
        LockedCellGroups = Zones.CellsByZone(MainMetaConfig.LockedCellsFieldConfig, MainMetaConfig.FieldSize);
        LoadField();
        SetFigureFormsInfoFromData();
        UpdateResourcesCountUIText();
        GetResourceCollectMarks();
        var tick = MainMetaConfig.resourceMarksUpdateCouldown;
        CallEvery(tick, tick, UpdateResourceMarks);
        SetupHud();
        if (IsOnline)
        {
            MainManager.Required.SetupGetPieceTimer();
            MainManager.Required.SetupHealth();
            if (LoadingManager.Required.FirstLoad)
            {
                TryShowRetentionDialog();
            }
        }

        // Nothing waits for the inventory, so the base setup may run before it has finished
        // loading.
        GetInventoryFromSave().Forget();
        base.SetupGame();
    }

    /// <summary>The dialogs' switch for tapping and panning. It acts only on the village's own tab.</summary>
    public void CanInteractWithField(bool isOn)
    {
        if (MetaTabsPanel.Required.SelectedTab == MetaTab.Rule)
        {
            SetInteraction(isOn);
        }
    }

    public void SetInteraction(bool isOn) => CanDragCamera = CanOpenLockedZones = isOn;

    public override void SaveEnergyData()
    {
        StampExitTime();
        base.SaveEnergyData();
    }

    private static void SetupHud()
    {
        var hud = MetaUI.Required;
        hud.CountersPanelView.SetMagicCubes((int)Record.GetResource(ResourceType.MagicCube));
        hud.CountersPanelView.SetGold(Record.GetResource(ResourceType.Coins));
        // The stored level counts from zero, so 0 is shown as Lv. 1.
        hud.SetPlayText($"Lv. {(Record.CurMaxLevel + 1).ToText()}");
    }

    private static MetaCellTypeInfo? FindInfo(CellType type) =>
        PiecesViewTable.Required.CellsList.MetaCellsConfigs.FirstOrDefault(info => info.CellType == type);

    private static MetaCellTypeInfo InfoOf(CellType type) =>
        FindInfo(type) ?? throw new InvalidOperationException($"{type} is not a village cell.");

    /// <summary>
    /// Empty and locked cells give None without a lookup. Any other type, building parts included,
    /// needs an entry in the table, or InfoOf throws.
    /// </summary>
    private static ResourceType ResourceOf(CellType type) =>
        VillageGrid.IsTile(type) ? InfoOf(type).AfkResourceType : ResourceType.None;

    /// <summary>
    /// The grid's Y becomes depth: cell (3, 5) lies at (3, -0.25, 5) within the container before
    /// the change to world space.
    /// </summary>
    private static Vector3 PositionOf(Int2 cell) => FieldContainer.ToWorld(new Vector3(cell.X, CellViewHeight, cell.Y));

    private static Vector3 CentreOf(IEnumerable<Int2> cells) => cells.Select(PositionOf).Mean();

    private static void Report(string key, object value) =>
        KelvaneAnalyticsManager.Required.SendCustomEvent("meta_village", new() { [key] = value }, true);

    private static void Play(Func<GameAudio, AudioQueueMixer> sound) =>
        GameAudio.Required.PlayNextSound(sound(GameAudio.Required));

    private void LoadField()
    {
        if (Record.FieldRows.Length != MainMetaConfig.FieldSize)
        {
            FitFieldToSize();
        }

        _field = VillageGrid.Types(Record.FieldRows);
        _cells = new ViewGrid<CellView>(_field.Size);
        // A building part gets no view of its own, because CreateView enters the anchor's view for
        // it. Locked cells do get one.
        foreach (var cell in _field.Coords().Where(c => _field.At(c) is not (CellType.Empty or CellType.BuildingPart)))
        {
            CreateView(cell, Rng.NewId());
        }
    }

    /// <summary>
    /// Lays a grid of another size over the island. What that costs the player is said, and the save as it was is
    /// kept beside it, so that nothing is lost for good.
    /// </summary>
    private void FitFieldToSize()
    {
        // The old rows are taken first because the next call replaces them in the record, and the
        // comparison and the names below still need them.
        var (old, size) = (Record.FieldRows, MainMetaConfig.FieldSize);
        IncreaseFieldSizeInStorage();
        var sizes = $"{old.Length.ToText()}×{old.Length.ToText()} to {size.ToText()}×{size.ToText()}";
        var lost = VillageGrid.Dropped(old, Record.FieldRows);
        if (lost.Count == 0)
        {
            Log.Info($"The village's grid was fitted from {sizes}.");
            return;
        }

        // FindInfo is used rather than InfoOf, so a type without a table entry is listed as "?"
        // instead of stopping the load.
        var named = lost.Select(cell => $"{FindInfo(old.At(cell).CellType)?.CellName ?? "?"} at {cell}");
        Log.Warning($"The village's grid was fitted from {sizes}, which left out {string.Join(", ", named)}.");
        World.Current.Preferences.KeepAsFound("other-size");
    }

    /// <summary>
    /// Cells of the zones that remain locked are locked again whatever stood there, and a zone
    /// without known cells adds none.
    /// </summary>
    private void IncreaseFieldSizeInStorage() => Record.FieldRows = VillageGrid.Resized(
        Record.FieldRows,
        MainMetaConfig.FieldSize,
        [.. Record.RemainedLockedZones.SelectMany(zone => LockedCellGroups.GetValueOrDefault(zone) ?? [])]);

    /// <summary>Shows a cell's type. A building's one view stands for all of its cells.</summary>
    private CellView CreateView(Int2 cell, Guid seed)
    {
        var view = FieldContainer.Spawn(PiecesViewTable.Required.CellsViewList.GetCellByType(_field.At(cell))());
        view.Node.LocalPosition = new Vector3(cell.X, CellViewHeight, cell.Y);
        view.SetSeed(seed);
        // With a building anchored at (3, 4), its parts at (3, 5), (4, 4) and (4, 5) get the same
        // view, so a lookup at any of the four finds it.
        foreach (var covered in VillageGrid.Footprint(_field, cell))
        {
            _cells[covered] = view;
        }

        return view;
    }
}
