namespace Plovandra.Game;

/// <summary>A cell type of the level field, with what it counts towards the tasks.</summary>
public sealed class CoreCellTypeInfo : CellTypeInfo
{
    public IReadOnlyList<ResourceTypeAndCountSubClass> ResourcesForPlace { get; init; } = [];

    public IReadOnlyList<ResourceTypeAndCountSubClass> ResourcesForDestroy { get; init; } = [];

    public int MultiplayerForSameResourceType { get; init; }
}
