namespace Plovandra.Game;

/// <summary>The cells on a level's field at the start. Row 0 is the near edge, and rows may differ in length.</summary>
public sealed class StartFieldConfig
{
    public List<CellRow> Grid { get; private set; } = [];

    /// <summary>A position outside the rows reads as empty.</summary>
    public CellType GetCell(int x, int y) => Holds(x, y) ? Grid[y].row[x] : CellType.Empty;

    /// <summary>A position outside the rows is ignored.</summary>
    public void SetCell(int x, int y, CellType value)
    {
        if (Holds(x, y))
        {
            Grid[y].row[x] = value;
        }
    }

    /// <summary>Takes a grid whose first index is the row.</summary>
    public void CreateGrid(CellType[,] inputGrid) =>
        Grid = [.. inputGrid.Coords().GroupBy(at => at.X, at => inputGrid.At(at)).Select(row => new CellRow([.. row]))];

    private bool Holds(int x, int y) => x >= 0 && y >= 0 && y < Grid.Count && x < Grid[y].row.Count;

    public sealed record CellRow(List<CellType> row);
}
