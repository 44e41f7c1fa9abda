namespace Plovandra.Game;

public static partial class FieldUtils
{
    /// <summary>Up to <paramref name="amount"/> free cells in random order, sparing those that a piece needs.</summary>
    public static List<Int2> GetRandomEmptyCellsWithoutSomeCells(
        CellType[,] field, int amount, IEnumerable<Int2> pieceCells) =>
        [.. Rng.Shuffled(GetAllEmptyCells(field).Except(pieceCells)).Take(amount)];

    /// <summary>Where stars must fall, in order, to clear room for a piece that fits nowhere.</summary>
    public static List<Int2> GetCellsFromUltRows(CellType[,] field, PieceData piece, int maxStars)
    {
        var room = PieceUtils.CanPlacedPieceWhenDestroyCells(field, piece);
        return
        [
            .. CellsThatClear(field, room, piece.Cells.Size),
            .. GetRandomEmptyCellsWithoutSomeCells(field, maxStars - room.Count, room),
        ];
    }

    /// <summary>The cells that complete the lines through <paramref name="room"/>. A cell may come twice.</summary>
    public static List<Int2> CellsThatClear(CellType[,] field, IReadOnlyList<Int2> room, Int2 shapeSize)
    {
        var columns = Repeated(room.Select(cell => cell.X));
        var rows = Repeated(room.Select(cell => cell.Y));
        var columnsSuffice = columns.Count == shapeSize.X;
        var filledColumns = columnsSuffice || rows.Count != shapeSize.Y ? columns : [];

        var targets = filledColumns.SelectMany(x => ColumnTargets(field, x)).ToList();
        if (!columnsSuffice)
        {
            targets.AddRange(
                rows.Where(y => RowNeedsStars(field, y, columns)).SelectMany(y => RowTargets(field, y, filledColumns)));
        }

        return targets;
    }

    private static List<int> Repeated(IEnumerable<int> values) =>
        [.. values.CountBy(value => value).Where(count => count.Value > 1).Select(count => count.Key)];

    private static List<Int2> ColumnTargets(CellType[,] field, int x)
    {
        var column = Column(field, x);
        var free = FreeIn(field, column).Count();
        if (free == 0 || free == column.Length)
        {
            return [];
        }

        List<Int2> first = [], later = [];
        foreach (var cell in column)
        {
            if (CanPlaceOnCell(field.At(cell)))
            {
                Log.Info($"{false}isAllColumnIsFull{x.ToText()}");
                AimAt(field, cell, Row(field, cell.Y), first, later);
            }
            else if (field.At(cell) == CellType.Box)
            {
                // Each star breaks the box next to it, so the run at the bottom is eaten from its top down.
                later.Insert(BoxesBefore(field, column, cell.Y) == cell.Y ? 0 : later.Count, cell);
            }
        }

        return [.. first, .. later];
    }

    private static bool RowNeedsStars(CellType[,] field, int y, List<int> columns)
    {
        var free = FreeIn(field, Row(field, y)).ToList();
        var isCovered = free.TrueForAll(cell => columns.Contains(cell.X));
        Log.Info($"{isCovered}isAllRowIsFull{y.ToText()}");
        return !isCovered && free.Count < field.Size.X;
    }

    private static List<Int2> RowTargets(CellType[,] field, int y, List<int> filledColumns)
    {
        var row = Row(field, y);
        List<Int2> first = [], later = [];
        foreach (var cell in row)
        {
            if (CanPlaceOnCell(field.At(cell)) || filledColumns.Contains(cell.X))
            {
                AimAt(field, cell, Column(field, cell.X), first, later);
            }
            else if (field.At(cell) == CellType.Box)
            {
                later.Insert(Math.Max(later.Count - BoxesBefore(field, row, cell.X), 0), cell);
            }
        }

        return [.. first, .. later];
    }

    private static void AimAt(CellType[,] field, Int2 cell, Int2[] crossingLine, List<Int2> first, List<Int2> later)
    {
        first.Add(cell);

        // A star that completes the crossing line is cleared with it, so its cell needs a second one.
        if (FreeIn(field, crossingLine).All(free => free == cell))
        {
            later.Add(cell);
        }
    }

    private static IEnumerable<Int2> FreeIn(CellType[,] field, Int2[] line) =>
        line.Where(cell => CanPlaceOnCell(field.At(cell)));

    private static int BoxesBefore(CellType[,] field, Int2[] line, int index) =>
        line.Take(index).Reverse().TakeWhile(cell => field.At(cell) == CellType.Box).Count();
}
