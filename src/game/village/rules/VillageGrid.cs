namespace Plovandra.Game;

/// <summary>The village's grid as the save record holds it, and the mending of one that does not add up.</summary>
public static class VillageGrid
{
    private static readonly Int2[] BuildingParts = [(0, 1), (1, 0), (1, 1)];

    public static CellTypeAndCountData Empty => new(CellType.Empty, 0f);

    public static CellTypeAndCountData Locked => new(CellType.LockedMetaCell, 0f);

    /// <summary>Something that the player placed.</summary>
    public static bool IsTile(CellType type) => type is not (CellType.Empty or CellType.LockedMetaCell);

    public static ref CellTypeAndCountData At(this MetaFieldData[] rows, Int2 cell) =>
        ref rows[cell.X].RowCells[cell.Y];

    public static MetaFieldData[] Rows(int size, Func<Int2, CellTypeAndCountData> cellAt) =>
    [
        .. Enumerable.Range(0, size)
            .Select(x => new MetaFieldData([.. Enumerable.Range(0, size).Select(y => cellAt((x, y)))])),
    ];

    public static CellType[,] Types(MetaFieldData[] rows)
    {
        var field = new CellType[rows.Length, rows.Length];
        foreach (var cell in field.Coords())
        {
            field.At(cell) = rows.At(cell).CellType;
        }

        return field;
    }

    /// <summary>
    /// The grid grown or cut to a size, with exactly the given cells locked. Nothing could ever clear a cloud outside
    /// them or a part whose building is gone, so those cells are emptied.
    /// </summary>
    public static MetaFieldData[] Resized(MetaFieldData[] old, int size, HashSet<Int2> locked)
    {
        var rows = Rows(size, cell => locked.Contains(cell) ? Locked : Kept(cell));
        var field = Types(rows);
        var built = field.Coords().Where(cell => IsBuilding(field.At(cell))).SelectMany(cell => Footprint(field, cell));
        foreach (var cell in field.Coords().Where(cell => field.At(cell) == CellType.BuildingPart).Except(built))
        {
            rows.At(cell) = Empty;
        }

        return rows;

        CellTypeAndCountData Kept(Int2 cell) =>
            cell.X < old.Length && cell.Y < old[cell.X].RowCells.Length && IsTile(old.At(cell).CellType)
                ? old.At(cell)
                : Empty;
    }

    /// <summary>
    /// The placed tiles of a grid that a fitted one no longer holds where they were: cut off, or under clouds. A
    /// building counts by its anchor.
    /// </summary>
    public static List<Int2> Dropped(MetaFieldData[] old, MetaFieldData[] fitted)
    {
        var (before, after) = (Types(old), Types(fitted));
        return
        [
            .. before.Coords().Where(cell => before.At(cell) is var type && IsTile(type) && type != CellType.BuildingPart
                && !(FieldUtils.IsInsideField(after, cell) && after.At(cell) == type)),
        ];
    }

    /// <summary>A cell itself and, when it anchors a two-by-two building, that building's parts.</summary>
    public static List<Int2> Footprint(CellType[,] field, Int2 cell) =>
    [
        cell,
        .. BuildingParts
            .Select(offset => cell + offset)
            .Where(part => IsBuilding(field.At(cell))
                && FieldUtils.IsInsideField(field, part)
                && field.At(part) == CellType.BuildingPart),
    ];

    /// <summary>
    /// Saved forms made to agree with the tiles: each tile is in exactly one, the last that names it or else one of
    /// its own, and a form without tiles is dropped. A building's parts go wherever its anchor goes, since only the
    /// anchor can be struck.
    /// </summary>
    public static List<List<Int2>> MatchForms(CellType[,] field, IEnumerable<IEnumerable<Int2>> saved)
    {
        List<Int2> tiles = [.. field.Coords().Where(cell => IsTile(field.At(cell)))];
        var formless = tiles.ToHashSet();
        var parts = tiles.SelectMany(tile => Footprint(field, tile).Skip(1)).ToHashSet();
        List<List<Int2>> forms = [.. saved.Reverse().Select(Take).Reverse()];
        forms.AddRange(tiles.Select(tile => Take([tile])));
        return forms.FindAll(static cells => cells.Count > 0);

        List<Int2> Take(IEnumerable<Int2> cells) =>
        [
            .. cells.Where(cell => formless.Contains(cell) && !parts.Contains(cell))
                .SelectMany(cell => Footprint(field, cell))
                .Where(formless.Remove),
        ];
    }

    private static bool IsBuilding(CellType type) => FieldUtils.IsVillageCell(type) || FieldUtils.IsSawmillCell(type);
}
