/*
 * Holds three lists of cell settings and finds a cell type in them by linear search; a type
 * missing from the list searched raises KeyNotFoundException instead of giving null.
 */
namespace Plovandra.Game;

/// <summary>The configuration of every type of cell.</summary>
public sealed record CellsList
{
    /// <summary>Types that belong to neither field, such as the bomb.</summary>
    public IReadOnlyList<CellTypeInfo> CellsConfigs { get; init; } = [];

    public IReadOnlyList<MetaCellTypeInfo> MetaCellsConfigs { get; init; } = [];

    public IReadOnlyList<CoreCellTypeInfo> CoreCellsConfigs { get; init; } = [];

    public IReadOnlyList<CellTypeInfo> Combined() => [.. CellsConfigs, .. MetaCellsConfigs, .. CoreCellsConfigs];

    /// <summary>
    /// Searches a list joined anew on each call, in the order plain, meta, core, so the first entry
    /// wins if a type is listed twice.
    /// </summary>
    public CellTypeInfo InfoOf(CellType type) => Find(Combined(), type);

    public CoreCellTypeInfo CoreInfoOf(CellType type) => Find(CoreCellsConfigs, type);

    public MetaCellTypeInfo MetaInfoOf(CellType type) => Find(MetaCellsConfigs, type);

    private static T Find<T>(IReadOnlyList<T> configs, CellType type)
        where T : CellTypeInfo =>
        configs.FirstOrDefault(info => info.CellType == type)
        ?? throw new KeyNotFoundException($"The cell type {type} has no configuration.");
}
