/*
 * Answers questions about a grid of cell types without changing it. The type tests at the top feed
 * the rest: CanPlaceOnCell decides fits and free cells, and CantBecomeRow decides which lines are
 * full. The fit checks share LiesInside, which must pass before a piece's cells are looked up.
 * Fits gives a yes or no, while Covered lists cells.
 */
namespace Plovandra.Game;

/// <summary>The rules of a grid of cells that both fields share: categories, neighbours, fits and full lines.</summary>
public static partial class FieldUtils
{
    /// <summary>Up, right, down, left.</summary>
    public static readonly IReadOnlyList<Int2> Directions = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    public static bool CanPlaceOnCell(CellType type) =>
        type is CellType.Empty or CellType.Crystal or CellType.Ice or CellType.Slime;

    /// <summary>
    /// One such cell keeps its line from being full. Ice, crystal and slime count as gaps here,
    /// because a piece may still cover them.
    /// </summary>
    public static bool CantBecomeRow(CellType type) =>
        CanPlaceOnCell(type) || type is CellType.Box or CellType.LockedMetaCell or CellType.LockedCoreCell;

    public static bool IsResourceCell(CellType type) =>
        type is CellType.Wood or CellType.Stone or CellType.Wheat or CellType.Metal;

    /// <summary>
    /// The two mines are missing from CantBecomeRow, so a line that holds them can still be full.
    /// </summary>
    public static bool CantDestroyInRow(CellType type) =>
        type is CellType.LockedCoreCell or CellType.LockedMetaCell or CellType.GoldMine or CellType.CrystalMine
            or CellType.Empty;

    /// <summary>
    /// Village cells, mines of gold or crystal, and locked cells are left out, so CanHammer refuses
    /// them.
    /// </summary>
    public static bool CanHammerOrExplode(CellType type) =>
        IsResourceCell(type)
        || type is CellType.Box or CellType.Ice or CellType.Slime or CellType.Crystal
            or CellType.Forest or CellType.ForestLevel2 or CellType.Mountain or CellType.MountainLevel2
            or CellType.FieldOfWheat or CellType.FieldOfWheatLevel2 or CellType.MetalMines or CellType.MetalMinesLevel2
            or CellType.Sawmill;

    public static bool IsVillageCell(CellType type) => type is CellType.Village or CellType.VillageLevel2;

    public static bool IsSawmillCell(CellType type) => type is CellType.Sawmill;

    public static bool IsInsideField(CellType[,] field, Int2 cell) =>
        cell.X >= 0 && cell.Y >= 0 && cell.X < field.Size.X && cell.Y < field.Size.Y;

    /// <summary>
    /// Keeps the order of Directions and drops steps off the grid, so a corner of a larger field
    /// yields two cells.
    /// </summary>
    public static IEnumerable<Int2> GetCellsAround(CellType[,] field, Int2 cell) =>
        Directions.Select(step => cell + step).Where(next => IsInsideField(field, next));

    /// <summary>The cells whose type passes a test, column by column.</summary>
    public static List<Int2> CellsWhere(CellType[,] field, Func<CellType, bool> test) =>
        [.. field.Coords().Where(cell => test(field.At(cell)))];

    /// <summary>Every cell that a piece may cover, so ice, crystal and slime too.</summary>
    public static List<Int2> GetAllEmptyCells(CellType[,] field) => CellsWhere(field, CanPlaceOnCell);

    public static bool CanPlacePiece(CellType[,] field, PieceData data, Int2 pos) =>
        Fits(field, data, pos, CanPlaceOnCell);

    /// <summary>
    /// Treats resource cells as already gone, so a piece may fit here where CanPlacePiece refuses
    /// it.
    /// </summary>
    public static bool CanDestroyCellsAndPlacePiece(CellType[,] field, PieceData data, Int2 pos) =>
        Fits(field, data, pos, CanPlaceOnceCleared);

    public static List<Int2>? PlacedPieceCells(CellType[,] field, PieceData data, Int2 pos) =>
        Covered(field, data, pos, CanPlaceOnCell);

    public static List<Int2>? PlacedPieceCellsWithoutResource(CellType[,] field, PieceData data, Int2 pos) =>
        Covered(field, data, pos, CanPlaceOnceCleared);

    /// <summary>The cells of every full row, bottom first, and then of every full column, left first.</summary>
    public static List<Int2[]> FullLines(CellType[,] field)
    {
        var rows = Enumerable.Range(0, field.Size.Y).Select(y => Row(field, y));
        var columns = Enumerable.Range(0, field.Size.X).Select(x => Column(field, x));
        // A cell where a full row and a full column cross comes twice, once in each line.
        return [.. rows.Concat(columns).Where(line => !line.Any(cell => CantBecomeRow(field.At(cell))))];
    }

    /// <summary>The cell nearest to a world point, which may well lie outside the field.</summary>
    public static Int2 ClampToCoord(Vector3 point) => new(Maths.Round(point.X), Maths.Round(point.Z));

    /// <summary>
    /// The cell at index i has X equal to i, which BoxesBefore relies on when it takes a coordinate
    /// as an index; Column does the same with Y.
    /// </summary>
    private static Int2[] Row(CellType[,] field, int y) =>
        [.. Enumerable.Range(0, field.Size.X).Select(x => new Int2(x, y))];

    private static Int2[] Column(CellType[,] field, int x) =>
        [.. Enumerable.Range(0, field.Size.Y).Select(y => new Int2(x, y))];

    private static bool CanPlaceOnceCleared(CellType type) => CanPlaceOnCell(type) || IsResourceCell(type);

    /// <summary>
    /// Tests two opposite corners of the shape's bounding box, which is enough for a rectangular
    /// grid. On an 8 by 8 field, a 3 by 2 shape at (6, 6) reaches (8, 7) and is refused.
    /// </summary>
    private static bool LiesInside(CellType[,] field, PieceData data, Int2 pos) =>
        IsInsideField(field, pos) && IsInsideField(field, pos + data.Cells.Size - (1, 1));

    /// <summary>
    /// Gaps in the shape may lie over blocked cells, but its whole bounding box must be inside the
    /// field.
    /// </summary>
    private static bool Fits(CellType[,] field, PieceData data, Int2 pos, Func<CellType, bool> accepts) =>
        LiesInside(field, data, pos) && data.FilledCells.All(cell => accepts(field.At(pos + cell)));

    /// <summary>
    /// Null means that the shape leaves the field. A list may be shorter than the piece, as refused
    /// cells are dropped, so a result that is not null does not prove a fit.
    /// </summary>
    private static List<Int2>? Covered(CellType[,] field, PieceData data, Int2 pos, Func<CellType, bool> accepts) =>
        LiesInside(field, data, pos)
            ? [.. data.FilledCells.Select(cell => pos + cell).Where(cell => accepts(field.At(cell)))]
            : null;
}
