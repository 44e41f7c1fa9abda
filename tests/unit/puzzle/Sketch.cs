namespace Plovandra.Tests;

/// <summary>Fields, pieces and lists of cells written as short texts.</summary>
internal static class Sketch
{
    private static readonly Dictionary<char, CellType> Legend = new()
    {
        ['.'] = CellType.Empty,
        ['w'] = CellType.Wood,
        ['s'] = CellType.Stone,
        ['B'] = CellType.Box,
        ['i'] = CellType.Ice,
        ['c'] = CellType.Crystal,
        ['o'] = CellType.Slime,
        ['G'] = CellType.GoldMine,
        ['L'] = CellType.LockedCoreCell,
    };

    /// <summary>Rows between slashes, the far one first, as the field is seen.</summary>
    public static CellType[,] Field(string picture)
    {
        var rows = picture.Split('/');
        var field = new CellType[rows[0].Length, rows.Length];
        foreach (var cell in field.Coords())
        {
            field.At(cell) = Legend[rows[^(cell.Y + 1)][cell.X]];
        }

        return field;
    }

    public static PieceData Piece(string form) => new()
    {
        Cells = TetrisPieces.PieceShapesTable[form],
        Type = new CellTypeInfo { CellType = CellType.Wood },
        CellGuids = new Guid[0, 0],
    };

    /// <summary>"12" is the cell (1, 2).</summary>
    public static List<Int2> Cells(string cells) =>
        [.. cells.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(xy => new Int2(xy[0] - '0', xy[1] - '0'))];
}
