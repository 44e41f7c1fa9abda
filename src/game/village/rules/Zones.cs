namespace Plovandra.Game;

/// <summary>The rules of the village's locked zones.</summary>
public static class Zones
{
    public const int FirstZone = 1;

    /// <summary>Each zone's cells on a field of the given size, in the order of the map.</summary>
    public static Dictionary<int, List<Int2>> CellsByZone(MetaStartLockedCellsFieldConfig map, int fieldSize) =>
        map.LockedCellsGroups
            .Where(entry => entry.position.X < fieldSize && entry.position.Y < fieldSize)
            .GroupBy(static entry => entry.index, static entry => entry.position)
            .ToDictionary(static zone => zone.Key, static zone => zone.ToList());

    /// <summary>The zone if it borders open land, else its nearest ancestor that does, or the first.</summary>
    public static int NextToOpen(
        CellType[,] field, IReadOnlyDictionary<int, List<Int2>> zones, IReadOnlyList<int> parents, int zone)
    {
        while (zone != FirstZone && !BordersOpenLand(field, zones.GetValueOrDefault(zone) ?? []))
        {
            zone = parents[zone - 1];
        }

        return zone;
    }

    public static Int2 SizeOf(IReadOnlyCollection<Int2> cells) =>
        new(cells.Max(c => c.X) - cells.Min(c => c.X) + 1, cells.Max(c => c.Y) - cells.Min(c => c.Y) + 1);

    private static bool BordersOpenLand(CellType[,] field, List<Int2> cells) => cells
        .SelectMany(cell => FieldUtils.GetCellsAround(field, cell))
        .Any(next => field.At(next) != CellType.LockedMetaCell);
}
