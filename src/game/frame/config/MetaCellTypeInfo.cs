namespace Plovandra.Game;

/// <summary>A cell type of the village, with what it produces and how it is upgraded.</summary>
public sealed class MetaCellTypeInfo : CellTypeInfo
{
    public ResourceType AfkResourceType { get; init; }

    /// <summary>The most that one cell stores.</summary>
    public int MaxAfkCapacity { get; init; } = 100;

    public float AfkProduceCountPerHour { get; init; } = 1f;

    public bool IsCellsCountAffectCapacityAndProduction { get; init; } = true;

    public bool IsCellsCountAffectCost { get; init; } = true;

    /// <summary>The type after an upgrade; <see cref="CellType.Empty"/> when there is no further level.</summary>
    public CellType UpgradeCellType { get; init; }

    public IReadOnlyDictionary<ResourceType, int> UpgradeCostDict { get; init; } = new Dictionary<ResourceType, int>();
}
