namespace Plovandra.Game;

/// <summary>One row of the saved village grid.</summary>
public readonly record struct MetaFieldData(CellTypeAndCountData[] RowCells);
