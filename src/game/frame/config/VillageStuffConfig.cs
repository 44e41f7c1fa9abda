namespace Plovandra.Game;

/// <summary>The cell type of the village's first free piece.</summary>
public sealed record VillageStuffConfig(CellTypeInfo VillageCellTypeInfo);
