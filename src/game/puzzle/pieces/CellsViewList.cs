namespace Plovandra.Game;

/// <summary>The template of each type of cell.</summary>
public sealed record CellsViewList(IReadOnlyDictionary<CellType, Func<CellView>> CellsViews)
{
    public Func<CellView> GetCellByType(CellType type) => CellsViews[type];
}
