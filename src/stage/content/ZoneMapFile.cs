/*
 * Converts between the letters of the JSON file and a config that holds a zone number for a cell
 * and a parent for a zone. Read is ReadUnchecked followed by FindProblem, and throws on the first
 * broken rule. An editor can call the parts separately: load a broken map, check it after
 * painting, then Write it. Parents are kept in a list in which zone n has index n - 1.
 */
namespace Plovandra.Stage;

/// <summary>Reads and writes the village's zone map, in which the letters A to X stand for the zones 1 to 24.</summary>
public static class ZoneMapFile
{
    public const string Name = "zones.json";

    /// <summary>The village tutorial opens this square and builds on it.</summary>
    private static readonly (int From, int To) FirstZone = (3, 7);

    /// <summary>
    /// Has to stay above the next two fields, since static fields are initialized in the order of
    /// the text and both are built from it.
    /// </summary>
    private static readonly IReadOnlyList<int> Zones = [.. Enumerable.Range(1, GameDataForSave.ZoneCount)];
    private static readonly Dictionary<string, int> ZonesByLetter = Zones.ToDictionary(zone => $"{Letter(zone)}");
    private static readonly CharacterGrid<int> Map = new(Zones.ToDictionary(Letter));

    public static MetaStartLockedCellsFieldConfig Read(ContentValue root, int size)
    {
        var map = ReadUnchecked(root, size);
        if (FindProblem(map) is { } problem)
        {
            throw root.Wrong(problem);
        }

        return map;
    }

    /// <summary>Reads a map that may break the village's rules, so that it can be mended.</summary>
    public static MetaStartLockedCellsFieldConfig ReadUnchecked(ContentValue root, int size)
    {
        // Zone 1 has no entry in the file and is given itself as parent. The other letters must
        // still be known ones; only the village's rules are left unchecked here.
        var parents = root["parents"];
        var map = new MetaStartLockedCellsFieldConfig
        {
            GroupsParents = [1, .. Zones.Skip(1).Select(zone => parents[$"{Letter(zone)}"].OneOf(ZonesByLetter))],
        };
        map.CreateGrid(Map.Read(root["map"], size));
        return map;
    }

    /// <summary>Replaces the map and the parents of a file. Ask <see cref="FindProblem"/> first.</summary>
    public static void Write(string path, MetaStartLockedCellsFieldConfig map, int size)
    {
        const int ParentsOnALine = 8;
        // Turns the list round to look a zone up by its cell. Write needs one entry for every cell
        // of the grid: a missing cell or a double one throws.
        var zones = map.LockedCellsGroups.ToDictionary(entry => entry.position, entry => entry.index);
        // Leaves zone 1 out, as ReadUnchecked supplies it. The other 23 come out in lines of 8, 8
        // and 7.
        var lines = Zones.Skip(1)
            .Select(zone => $"\"{Letter(zone)}\": \"{Letter(map.GroupsParents[zone - 1])}\"")
            .Chunk(ParentsOnALine)
            .Select(line => $"    {string.Join(", ", line)}");
        ContentFile.Replace(
            path, ("map", Map.Write(size, cell => zones[cell])), ("parents", $"{{\n{string.Join(",\n", lines)}\n  }}"));
    }

    /// <summary>The first rule of the village that a map breaks, or null.</summary>
    public static string? FindProblem(MetaStartLockedCellsFieldConfig map)
    {
        // A lookup gives an empty sequence for a zone without cells, where a dictionary would
        // throw.
        var cells = map.LockedCellsGroups.ToLookup(entry => entry.index, entry => entry.position);
        // 7 - 3 + 1 = 5, so the square has 25 cells. The count and the bounds together prove it
        // full: 25 different cells within a 5 by 5 area leave no gap.
        var side = FirstZone.To - FirstZone.From + 1;
        var isSquare = cells[1].Count() == side * side
            && cells[1].All(cell =>
                Math.Min(cell.X, cell.Y) >= FirstZone.From && Math.Max(cell.X, cell.Y) <= FirstZone.To);
        if (!isSquare)
        {
            var (from, to) = FirstZone;
            return $"{Describe(1)} must be the square from ({from}, {from}) to ({to}, {to})";
        }

        return Zones.Skip(1)
            .Select(zone => FindProblem(zone, cells, map.GroupsParents))
            .FirstOrDefault(problem => problem is not null);
    }

    /// <summary>
    /// The order of the cases matters. IsOnePiece calls First and would throw on a zone without
    /// cells, and the parent is known to exist before its cells and its name are used.
    /// </summary>
    private static string? FindProblem(int zone, ILookup<int, Int2> cells, IReadOnlyList<int> parents)
    {
        var parent = parents.ElementAtOrDefault(zone - 1);
        var problem = zone switch
        {
            _ when !cells.Contains(zone) => "has no cells",
            _ when !IsOnePiece([.. cells[zone]]) => "is not all in one piece",
            _ when !Zones.Contains(parent) => "has a parent that does not exist",
            _ when !LeadsToFirstZone(zone, parents) => $"has parents that never lead to {Describe(1)}",
            _ when !cells[zone].SelectMany(Around).Intersect(cells[parent]).Any() =>
                $"shares no edge with its parent, {Describe(parent)}",
            _ => null,
        };
        return problem is null ? null : $"{Describe(zone)} {problem}";
    }

    /// <summary>
    /// Floods from one cell and removes what it reaches, so anything left over is cut off. The set
    /// is used up, which is why the caller passes a fresh one.
    /// </summary>
    private static bool IsOnePiece(HashSet<Int2> cells)
    {
        void Spread(Int2 cell)
        {
            if (cells.Remove(cell))
            {
                Around(cell).ToList().ForEach(Spread);
            }
        }

        Spread(cells.First());
        return cells.Count == 0;
    }

    /// <summary>
    /// With 24 zones a path without a loop takes at most 23 steps, so the limit only ends loops
    /// such as 5 to 6 to 5. A parent out of range becomes 0, which ends the walk and fails.
    /// </summary>
    private static bool LeadsToFirstZone(int zone, IReadOnlyList<int> parents)
    {
        for (var steps = 0; steps < Zones.Count && zone > 1; steps++)
        {
            zone = parents.ElementAtOrDefault(zone - 1);
        }

        return zone == 1;
    }

    /// <summary>
    /// May give cells outside the field. That does no harm, as the results are only matched against
    /// cells that belong to a zone.
    /// </summary>
    private static IEnumerable<Int2> Around(Int2 cell) => FieldUtils.Directions.Select(step => cell + step);

    private static char Letter(int zone) => (char)('A' + zone - 1);

    private static string Describe(int zone) => $"zone {Letter(zone)} ({zone.ToText()})";
}
