/*
 * Turns the "village" and "level" sections into one CellsList. Each section passes through
 * ReadEvery, which hands its members to ReadTile or ReadLevelCell and makes sure that no type of
 * that field is absent. Upgrades are compared afterwards, when both tiles of a pair are known.
 * Tile and LevelCell then look types up in the finished list, while Cost and Form are shared with
 * the readers of recipes and levels.
 */
namespace Plovandra.Stage;

/// <summary>Reads <c>cells.json</c>, which describes every cell type of both fields.</summary>
public static class CellsFile
{
    private const string BuildingForm = "smallSquare";

    /// <summary>What village tiles produce, and what upgrades and recipes may cost.</summary>
    public static IReadOnlyList<ResourceType> Goods { get; } =
        [ResourceType.Wood, ResourceType.Rocks, ResourceType.Food, ResourceType.Metal, ResourceType.Coins];

    public static IReadOnlyList<CellType> LevelTypes { get; } =
    [
        CellType.Wood, CellType.Stone, CellType.Wheat, CellType.Metal, CellType.Box, CellType.Ice, CellType.GoldMine,
        CellType.CrystalMine, CellType.Crystal, CellType.Slime, CellType.LockedCoreCell, CellType.Dynamite,
    ];

    /// <summary>
    /// Whatever LevelTypes does not claim falls to the village, so a new CellType left out of that
    /// list becomes a tile that the file must describe. Static initialisers run from top to bottom,
    /// so LevelTypes has to stay above this property.
    /// </summary>
    public static IReadOnlyList<CellType> VillageTypes { get; } =
        [.. Enum.GetValues<CellType>().Except([CellType.Empty, .. LevelTypes])];

    public static CellsList Read(ContentValue root)
    {
        var tiles = ReadEvery(root["village"], VillageTypes, ReadTile);
        // A tile may upgrade to one further down the file, so this waits until all are read. The
        // lookup of the target cannot miss, as ReadTile takes it from VillageTypes and ReadEvery
        // has found each of those.
        foreach (var tile in tiles.Values.Where(tile => tile.UpgradeCellType != CellType.Empty))
        {
            CheckUpgrade(root["village"][tile.CellType.ToString()]["upgrade"], tile, tiles[tile.UpgradeCellType]);
        }

        return new CellsList
        {
            CellsConfigs = [],
            MetaCellsConfigs = [.. tiles.Values],
            CoreCellsConfigs = [.. ReadEvery(root["level"], LevelTypes, ReadLevelCell).Values],
        };
    }

    /// <summary>
    /// Throws InvalidOperationException for a type of the other field, such as CellType.Wood, which
    /// is only a level cell.
    /// </summary>
    public static MetaCellTypeInfo Tile(this CellsList cells, CellType type) =>
        cells.MetaCellsConfigs.First(tile => tile.CellType == type);

    public static CoreCellTypeInfo LevelCell(this CellsList cells, CellType type) =>
        cells.CoreCellsConfigs.First(cell => cell.CellType == type);

    internal static IReadOnlyDictionary<ResourceType, int> Cost(ContentValue cost) =>
        cost.Map((_, amount) => amount.Whole(min: 1), Goods);

    internal static FigureFormConfig Form(ContentValue name)
    {
        // Called only for its check, which throws on an unknown name; the shape it returns is
        // dropped.
        name.OneOf(TetrisPieces.PieceShapesTable);
        return new FigureFormConfig { FormName = name.Text() };
    }

    private static IReadOnlyDictionary<CellType, T> ReadEvery<T>(
        ContentValue section, IReadOnlyList<CellType> types, Func<CellType, ContentValue, T> read)
    {
        var found = section.Map(read, types);
        foreach (var type in types)
        {
            section.Require(found.ContainsKey(type), $"\"{type}\" is missing");
        }

        return found;
    }

    private static CoreCellTypeInfo ReadLevelCell(CellType type, ContentValue cell)
    {
        var resource = cell.Optional("counts")?.Name<ResourceType>();
        cell.Require(
            resource is not null || !FieldUtils.CanHammerOrExplode(type),
            "\"counts\" is missing; a cell that can be destroyed must count as a resource");
        // One unit, or nothing without "counts". It is listed for destroying whatever the type,
        // but for placing only if this is a resource cell.
        ResourceTypeAndCountSubClass[] yield = resource is { } counted ? [new(counted, 1)] : [];
        return new CoreCellTypeInfo
        {
            CellType = type,
            CellName = cell["name"].Text(),
            MarkCellColor = cell["colour"].Colour(),
            CellForm = type == CellType.Dynamite ? new FigureFormConfig { FormName = "oneBlock" } : null,
            ChanceToSpawn = cell.Optional("weight")?.Number(min: 0.01f) ?? 1f,
            ResourcesForPlace = FieldUtils.IsResourceCell(type) ? yield : [],
            ResourcesForDestroy = yield,
            MultiplayerForSameResourceType = 1,
        };
    }

    private static MetaCellTypeInfo ReadTile(CellType type, ContentValue tile)
    {
        // Without "produces" the tile gets None, 0 and 0; with it, all three of its members are
        // required. Likewise, no "upgrade" leaves CellType.Empty, by which Read skips the check.
        var (produces, upgrade) = (tile.Optional("produces"), tile.Optional("upgrade"));
        var form = tile.Optional("form") is { } name ? Form(name) : null;

        // Such a building stands on one cell, with parts that produce nothing on the other three.
        var isBuilding = FieldUtils.IsVillageCell(type) || FieldUtils.IsSawmillCell(type);
        tile.Require(!isBuilding || form?.FormName == BuildingForm, $"its \"form\" must be \"{BuildingForm}\"");
        return new MetaCellTypeInfo
        {
            CellType = type,
            CellName = tile["name"].Text(),
            MarkCellColor = tile["colour"].Colour(),
            CellForm = form,
            ChanceToSpawn = tile.Optional("weight")?.Number(min: 0.01f) ?? 1f,
            AfkResourceType = produces?["resource"].Name(Goods) ?? ResourceType.None,
            AfkProduceCountPerHour = produces?["perHour"].Number(min: 0.01f) ?? 0f,
            MaxAfkCapacity = produces?["holds"].Whole(min: 1) ?? 0,
            IsCellsCountAffectCapacityAndProduction = !isBuilding,
            IsCellsCountAffectCost = !isBuilding,
            UpgradeCellType = upgrade?["to"].Name(VillageTypes) ?? CellType.Empty,
            UpgradeCostDict = upgrade is null ? new Dictionary<ResourceType, int>() : Cost(upgrade["cost"]),
        };
    }

    /// <summary>
    /// A tile that produces 3 an hour and holds 10 must lead to one with 6 and 20 of the same
    /// resource. Capacities are whole and compared exactly; rates are floats and need a tolerance.
    /// </summary>
    private static void CheckUpgrade(ContentValue upgrade, MetaCellTypeInfo before, MetaCellTypeInfo after) =>
        upgrade.Require(
            after.AfkResourceType == before.AfkResourceType
                && after.MaxAfkCapacity == 2 * before.MaxAfkCapacity
                && Maths.Approximately(after.AfkProduceCountPerHour, 2f * before.AfkProduceCountPerHour),
            $"the player is promised that {after.CellType} yields and holds twice as much of the same resource");
}
