namespace Plovandra.Game;

/// <summary>A saved village cell: what stands on it and how much it has produced.</summary>
public readonly record struct CellTypeAndCountData(CellType CellType, float ResourceCount);
