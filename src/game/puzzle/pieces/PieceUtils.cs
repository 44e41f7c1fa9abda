namespace Plovandra.Game;

/// <summary>Makes pieces, and finds where on a field they fit.</summary>
public static class PieceUtils
{
    /// <summary>A tray piece, which uses up the first of the guaranteed types while any are left.</summary>
    public static PieceData GetNewCorePiece(Queue<CellTypeInfo> guaranteedPieces) =>
        GetNewCorePiece(guaranteedPieces.TryDequeue(out var guaranteed) ? guaranteed : null);

    public static PieceData GetNewCorePiece(CellTypeInfo? guaranteed)
    {
        var level = GameFieldManager.Required;
        return GetNewPiece(level._currentCellsToSpawn, level.CellsChanceToSpawn, guaranteed);
    }

    public static PieceData GetNewMetaPiece(CellTypeInfo? guaranteed)
    {
        var field = DragManager.GetCurrentFieldManager();
        return GetNewPiece(field._currentCellsToSpawnInMeta, field.CellsChanceToSpawnInMeta, guaranteed);
    }

    public static PieceData GetNewPiece(
        IReadOnlyList<CellType> cellsToSpawn, IReadOnlyList<float> chancesToSpawn, CellTypeInfo? guaranteed) =>
        GetExactPiece(
            guaranteed ?? PiecesViewTable.Required.CellsList.InfoOf(WeightedDraw.Pick(cellsToSpawn, chancesToSpawn)));

    /// <summary>A piece of this type, in the type's own form or else a random one.</summary>
    public static PieceData GetExactPiece(CellTypeInfo info) =>
        GetExactPiece(info, info.CellForm?.FormName ?? GetRandomFigure());

    public static PieceData GetExactPiece(CellTypeInfo info, string formName)
    {
        var shape = TetrisPieces.PieceShapesTable[formName];
        var guids = new Guid[shape.Size.X, shape.Size.Y];
        var piece = new PieceData { Type = info, Cells = shape, CellGuids = guids, FormName = formName };
        foreach (var cell in piece.FilledCells)
        {
            guids.At(cell) = Rng.NewId();
        }

        return piece;
    }

    public static string GetRandomFigure() => WeightedDraw
        .Pick(PiecesViewTable.Required.FigureForms, DragManager.GetCurrentFieldManager().FiguresChanceToSpawn)
        .FormName;

    /// <summary>Every origin at which the piece fits, column by column.</summary>
    public static IEnumerable<Int2> FittingOrigins(CellType[,] field, PieceData piece) =>
        field.Coords().Where(origin => FieldUtils.CanPlacePiece(field, piece, origin));

    public static bool CanPlacePiece(CellType[,] field, PieceData piece) => FittingOrigins(field, piece).Any();

    /// <summary>The cells that the piece covers where it first fits, or null when it fits nowhere.</summary>
    public static List<Int2>? CanPlacedPiece(CellType[,] field, PieceData piece) =>
        FittingOrigins(field, piece).Select(at => FieldUtils.PlacedPieceCells(field, piece, at)).FirstOrDefault();

    /// <summary>The cells of a random place where the piece would fit once resources were cleared, if any.</summary>
    public static List<Int2> CanPlacedPieceWhenDestroyCells(CellType[,] field, PieceData piece)
    {
        var origins = field.Coords().Where(at => FieldUtils.CanDestroyCellsAndPlacePiece(field, piece, at)).ToList();
        return origins.Count == 0
            ? []
            : FieldUtils.PlacedPieceCellsWithoutResource(field, piece, Rng.Pick(origins)) ?? [];
    }

    /// <summary>A new grid that is this one after a quarter turn clockwise, seen from above.</summary>
    public static T[,] Rotate90Clockwise<T>(T[,] grid)
    {
        var turned = new T[grid.Size.Y, grid.Size.X];
        foreach (var cell in grid.Coords())
        {
            turned.At(TurnedClockwise(cell, grid.Size)) = grid.At(cell);
        }

        return turned;
    }

    /// <summary>Where a quarter turn clockwise takes an element of a grid of this size.</summary>
    public static Int2 TurnedClockwise(Int2 element, Int2 size) => new(element.Y, size.X - 1 - element.X);
}
