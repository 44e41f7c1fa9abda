namespace Plovandra.Game;

/// <summary>A recipe: resources and one inventory piece make a building.</summary>
public sealed class MetaCraftInfo
{
    public required Func<CellView> ResultPrefab { get; init; }

    public required CellTypeInfo ResultCellTypeInfo { get; init; }

    public required string CraftName { get; init; }

    public required string Description { get; init; }

    /// <summary>Only shown; the building's own figures must live up to it.</summary>
    public int BonusPercents { get; init; }

    public ResourceType BonusResource { get; init; }

    public required CellType NeededCell { get; init; }

    public required IReadOnlyDictionary<ResourceType, int> NeededResources { get; init; }
}
