/*
 * Works out resource groups by spreading from a cell to its four side neighbours, so cells that
 * meet only at a corner stay apart. FindConnectedCellTypeGroups numbers a whole grid,
 * TouchedGroups looks up the ids beside new cells, and Split spreads again over what a group has
 * left. The grid and ids passed in are not changed, so the caller must keep both up to date.
 */
namespace Plovandra.Game;

/// <summary>Finds, joins and splits the village's resource groups.</summary>
public static class SameCellsGroupCalculater
{
    private static readonly Int2[] SearchOrder = [(-1, 0), (1, 0), (0, -1), (0, 1)];
    /// <summary>
    /// The order decides which group comes first in TouchedGroups: a cell with group 3 at its +X
    /// side and group 1 at its -X side gives 3, then 1.
    /// </summary>
    private static readonly Int2[] MergeOrder = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>The groups of touching cells that make one resource, and each cell's group, from 1.</summary>
    public static (int[,] Ids, List<List<Int2>> Groups) FindConnectedCellTypeGroups(
        CellType[,] grid, Func<CellType, ResourceType> resourceOf)
    {
        var ids = new int[grid.Size.X, grid.Size.Y];
        List<List<Int2>> groups = [];
        // The filter is evaluated as the loop advances, so cells numbered in an earlier round are
        // passed over.
        foreach (var start in grid.Coords().Where(cell => ids.At(cell) == 0 && StartsGroup(grid.At(cell))))
        {
            var resource = resourceOf(grid.At(start));
            groups.Add(BFSWithCoordinates(grid, start, cell => ids.At(cell) == 0 && Joins(grid.At(cell), resource)));
            // An id is the list index plus one, which leaves 0 to mean no group.
            groups[^1].ForEach(cell => ids.At(cell) = groups.Count);
        }

        return (ids, groups);

        bool StartsGroup(CellType type) =>
            VillageGrid.IsTile(type) && type != CellType.BuildingPart && resourceOf(type) != ResourceType.None;

        // A sawmill may start a group but is never drawn into one from a neighbour.
        bool Joins(CellType type, ResourceType resource) =>
            VillageGrid.IsTile(type) && !FieldUtils.IsSawmillCell(type) && resourceOf(type) == resource;
    }

    /// <summary>The groups that newly placed cells join; the first of them takes in the others.</summary>
    public static List<int> TouchedGroups(
        CellType[,] grid, int[,] ids, IEnumerable<Int2> placed, Func<CellType, ResourceType> resourceOf) =>
    [
        .. placed
            .SelectMany(cell => Neighbours(grid, cell, MergeOrder).Where(
                next => VillageGrid.IsTile(grid.At(next)) && resourceOf(grid.At(next)) == resourceOf(grid.At(cell))))
            .Select(cell => ids.At(cell))
            .Where(static id => id != 0)
            .Distinct(),
    ];

    /// <summary>What is left of a group that lost cells, as runs of touching cells of one type.</summary>
    public static List<List<Int2>> Split(CellType[,] grid, IEnumerable<Int2> group)
    {
        // Removed cells must already be Empty in the grid, or they are kept.
        var left = group.Where(cell => grid.At(cell) != CellType.Empty).ToHashSet();
        List<List<Int2>> runs = [];
        foreach (var start in grid.Coords().Where(left.Contains))
        {
            runs.Add(BFSWithCoordinates(grid, start, cell => left.Contains(cell) && grid.At(cell) == grid.At(start)));
            left.ExceptWith(runs[^1]);
        }

        return runs;
    }

    private static List<Int2> BFSWithCoordinates(CellType[,] grid, Int2 start, Func<Int2, bool> joins)
    {
        List<Int2> found = [start];
        HashSet<Int2> visited = [start];
        // The list is both queue and result: it grows while it is walked, and visited.Add refuses
        // cells already found, which ends the loop.
        for (var i = 0; i < found.Count; i++)
        {
            found.AddRange(Neighbours(grid, found[i], SearchOrder).Where(joins).Where(visited.Add));
        }

        return found;
    }

    private static IEnumerable<Int2> Neighbours(CellType[,] grid, Int2 cell, Int2[] order) =>
        order.Select(step => cell + step).Where(next => FieldUtils.IsInsideField(grid, next));
}
