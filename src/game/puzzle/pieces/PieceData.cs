namespace Plovandra.Game;

/// <summary>A piece: a shape filled with one type of cell.</summary>
public sealed class PieceData
{
    /// <summary>The shape, first index along x. Pieces share these grids, so none is ever written to.</summary>
    public required bool[,] Cells { get; set; }

    public required CellTypeInfo Type { get; set; }

    /// <summary>The seed of each filled cell's decor.</summary>
    public required Guid[,] CellGuids { get; set; }

    /// <summary>The shape's key in <see cref="TetrisPieces.PieceShapesTable"/>.</summary>
    public string FormName { get; set; } = "";

    public IEnumerable<Int2> FilledCells => Cells.Coords().Where(cell => Cells.At(cell));

    public bool IsDynamite => Type.CellType == CellType.Dynamite;
}
