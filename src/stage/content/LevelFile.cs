/*
 * Turns each numbered file into a LevelConfig: the plain settings first, then the field drawn in
 * characters, then a check that the tasks can be met. The cells arrive through a function because
 * their own file may still be loading; only the first pieces and the task check call it, so the
 * rest of a level need not wait. WriteField goes the other way with the same table of characters,
 * so ReadField can read back what it writes.
 */
using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Plovandra.Stage;

/// <summary>Reads the files of <c>levels/</c>, and writes a start field back into one.</summary>
public static class LevelFile
{
    /// <summary>The goal bar has a view for this many.</summary>
    public const int MostTasks = 4;

    /// <summary>
    /// Stays out of reach of "firstTrays", whose counts may only be 1 or 2.
    /// </summary>
    private const int FullTray = 3;

    private static readonly CellType[] PieceTypes = [.. CellsFile.LevelTypes.Where(FieldUtils.IsResourceCell)];

    /// <summary>
    /// CharacterGrid inverts this table to write a field, so no two characters may share a type. A
    /// blank cannot serve as a sign, since blanks are stripped on reading. Dynamite has no sign, so
    /// a start field can neither show it nor be written with it.
    /// </summary>
    private static readonly CharacterGrid<CellType> Field = new(new Dictionary<char, CellType>
    {
        ['.'] = CellType.Empty,
        ['W'] = CellType.Wood,
        ['S'] = CellType.Stone,
        ['F'] = CellType.Wheat,
        ['M'] = CellType.Metal,
        ['B'] = CellType.Box,
        ['I'] = CellType.Ice,
        ['G'] = CellType.GoldMine,
        ['C'] = CellType.CrystalMine,
        ['*'] = CellType.Crystal,
        ['~'] = CellType.Slime,
        ['#'] = CellType.LockedCoreCell,
    });

    /// <summary>Reads <c>01.json</c>, <c>02.json</c> and so on, of which none may be left out.</summary>
    /// <param name="cells">Asked for only once a level has been read as far as it can be without them.</param>
    public static IReadOnlyList<LevelConfig> ReadAll(string folder, Func<CellsList> cells, int size)
    {
        // A missing folder counts as 0 files and so gets the same readable complaint as one with
        // too few.
        var count = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Length : 0;
        if (count <= MainManagerConfig.FirstRepeatedLevel)
        {
            var first = MainManagerConfig.FirstRepeatedLevel.ToText();
            throw new ContentException(
                folder, "", $"there must be more than {first} levels, as the rest repeat; found {count.ToText()}");
        }

        // Side by side, since every launch waits for them; the first bad file by number is the one reported.
        var levels = new LevelConfig[count];
        var failures = new ExceptionDispatchInfo?[count];
        Parallel.For(0, count, i =>
        {
            // The path comes from the index, not from the folder's listing: with only 01.json and
            // 03.json the count is 2, and 02.json is reported as missing.
            var path = Path.Combine(folder, $"{(i + 1).ToString("00", CultureInfo.InvariantCulture)}.json");
            // An exception leaving the body would reach the caller inside an AggregateException
            // and could keep later levels from being read. Each pass writes only to its own slot
            // of the two arrays, so no lock is needed.
            try
            {
                levels[i] = ContentFile.Read(path, root => Read(root, cells, size));
            }
            catch (Exception failure)
            {
                failures[i] = ExceptionDispatchInfo.Capture(failure);
            }
        });
        // Rethrows the captured exception itself, so callers still see a ContentException with its
        // first stack trace.
        Array.Find(failures, failure => failure is not null)?.Throw();
        return levels;
    }

    public static LevelConfig Read(ContentValue root, CellsList cells, int size) => Read(root, () => cells, size);

    /// <summary>Reads what needs no cells first, in the order of the properties.</summary>
    private static LevelConfig Read(ContentValue root, Func<CellsList> cells, int size)
    {
        // Left-out optional members become empty values, except for "tutorial", which stays null.
        var level = new LevelConfig
        {
            GuideForLevelText = root.Optional("idea")?.Text() ?? "",
            MovesCount = root["moves"].Whole(min: 1),
            Tasks = root.Optional("tasks")?.Map<ResourceType, int>((_, count) => count.Whole(min: 1))
                ?? new Dictionary<ResourceType, int>(),
            CellsToSpawn = root["pieces"].List(type => type.Name(PieceTypes), atLeast: 1),
            FirstFiguresCount = root.Optional("firstTrays")?.List(count => count.Whole(1, FullTray - 1)) ?? [],
            GoldAmount = root["coins"].Whole(),
            MagicCubesCount = root["cubes"].Whole(),
            TutorialObject = root.Optional("tutorial")?.OneOf(Tutorials.ByName),
            StartFieldConfig = ReadField(root, size),
            CurrentGuaranteedFirstCells = root.Optional("firstPieces")?.List(piece => ReadPiece(piece, cells())) ?? [],
        };
        CheckTasks(root, level, cells());
        return level;
    }

    public static StartFieldConfig ReadField(ContentValue root, int size)
    {
        var grid = Field.Read(root["field"], size);
        var field = new StartFieldConfig();
        field.CreateGrid(new CellType[size, size]);
        foreach (var cell in grid.Coords())
        {
            field.SetCell(cell.X, cell.Y, grid.At(cell));
        }

        return field;
    }

    /// <summary>Replaces the start field of a level's file and keeps the rest of it as it is.</summary>
    public static void WriteField(string path, StartFieldConfig field, int size) =>
        ContentFile.Replace(path, ("field", Field.Write(size, cell => field.GetCell(cell.X, cell.Y))));

    /// <summary>A cell type as a level's first piece, which may have a fixed form.</summary>
    public static CellTypeInfo Piece(CellsList cells, CellType type, FigureFormConfig? form)
    {
        // A new object is built because the entry in the list serves all levels, and a form set on
        // it would spread to them.
        var usual = cells.LevelCell(type);
        return new CoreCellTypeInfo
        {
            CellType = usual.CellType,
            CellName = usual.CellName,
            MarkCellColor = usual.MarkCellColor,
            CellForm = form,
            ResourcesForPlace = usual.ResourcesForPlace,
            ResourcesForDestroy = usual.ResourcesForDestroy,
        };
    }

    private static CellTypeInfo ReadPiece(ContentValue piece, CellsList cells) =>
        Piece(cells, piece["cell"].Name(PieceTypes), piece.Optional("form") is { } form ? CellsFile.Form(form) : null);

    private static void CheckTasks(ContentValue root, LevelConfig level, CellsList cells)
    {
        HashSet<ResourceType> Yield(IEnumerable<CellType> types) =>
            [.. types.SelectMany(type => cells.LevelCell(type).ResourcesForDestroy)
                .Select(yield => yield.ResourceType)];

        // Except also drops repeats, so each type on the field appears once.
        var onField = level.StartFieldConfig.Grid.SelectMany(row => row.row).Except([CellType.Empty]).ToList();
        // Obstacles are the types that cannot be pieces and that a row can destroy. What they
        // yield is an implied task, so "tasks" may not name it again.
        var toClear = Yield(onField.Except(PieceTypes).Where(type => !FieldUtils.CantDestroyInRow(type)));
        // These can keep coming during play: what the pieces yield and what the mines on the field
        // yield. A crystal mine also vouches for crystals, even if none stands on the field yet.
        var endless = Yield(level.CellsToSpawn.Concat(onField.Intersect([CellType.GoldMine, CellType.CrystalMine])));
        endless.UnionWith(Yield(onField.Contains(CellType.CrystalMine) ? [CellType.Crystal] : []));
        foreach (var resource in level.Tasks.Keys)
        {
            // Fetched again for its place, so that a complaint names the task. It must exist,
            // since level.Tasks was filled from it.
            var task = root["tasks"][resource.ToString()];
            task.Require(!toClear.Contains(resource), "the field already makes a task of clearing all of these");
            task.Require(
                resource == ResourceType.None || endless.Contains(resource),
                "neither the level's pieces nor a mine on its field gives this");
        }

        // The loop has ruled out any overlap, so nothing is counted twice. Two listed tasks and
        // obstacles that yield two other resources make 4, the most allowed; two kinds of obstacle
        // that yield the same resource add only 1.
        var count = level.Tasks.Count + toClear.Count;
        root.Require(
            count is >= 1 and <= MostTasks,
            $"a level has 1 to {MostTasks} tasks, counting one for each kind of obstacle; "
            + $"this one has {count.ToText()}");
    }
}
