/*
 * Runs the level and zone map editor on real files in a temporary folder, taps it as a user would
 * and reads the files back. A test typically writes or copies its file, starts the editor with
 * Open, aims at cells with At, and then either expects "Saved." or hands over to AssertRefused,
 * which wants a reason on the screen and an unchanged file. One test calls ContentFile.Overwrite
 * directly, without an editor.
 */
namespace Plovandra.Tests;

public sealed class EditorTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and case, so each gets an empty folder of its own,
    /// which Dispose deletes with its contents.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void An_uneven_shape_is_saved_the_way_up_that_the_level_shows_it_and_the_rest_of_the_file_stays()
    {
        var path = Write("level.json", LevelText("{ \"Wood\": 9 }"));
        using (var editor = Open(path))
        {
            editor.Tap("Clear");
            editor.Tap("Ice");
            // Three cells in row 0 and one in row 6 make a shape that shows a flip: upside down,
            // (1, 6) would come back as (1, 1).
            editor.Drag(At(editor, column: 1, row: 0), At(editor, column: 3, row: 0), frames: 6);
            editor.Tap(At(editor, column: 1, row: 6));
            // Moving without a press must paint nothing, so (5, 5) is missing from the cells
            // expected below.
            editor.MoveTo(At(editor, column: 5, row: 5));
            editor.Tap("Save");
            Assert.NotNull(editor.Find<Label>(label => label.Text == "Saved."));
            // This second Clear is not saved: it only takes the message away, and the file read
            // below still has the four cells.
            editor.Tap("Clear");
            Assert.Null(editor.Find<Label>(label => label.Text == "Saved."));
            Assert.Empty(((MemoryStorage)editor.Host.Storage).Files);
        }

        Assert.StartsWith("{ // Mine\n\"moves\": 12,", File.ReadAllText(path));
        var level = ContentFile.Read(path, root => LevelFile.Read(root, Player.Shipped.Cells, 8));
        using var game = new Player().StartLevel(Playing.Veteran, level);
        var field = GameFieldManager.Required._field;
        Assert.Equal([(1, 0), (1, 6), (2, 0), (3, 0)], field.Coords().Where(cell => field.At(cell) != CellType.Empty));
    }

    [Fact]
    public void A_field_that_would_keep_the_level_from_loading_is_refused()
    {
        var path = Write("level.json", LevelText("{ \"Gold\": 9 }"));
        using var editor = Open(path);
        // Clear takes away the only G in the field while the task still asks for Gold, and the
        // refusal must say so.
        editor.Tap("Clear");
        AssertRefused(editor, path, "mine");
    }

    [Fact]
    public void A_cell_painted_into_its_neighbouring_zone_is_saved_where_the_village_has_it()
    {
        var path = CopyZoneMap();
        var before = ZonesOf(path);
        using var editor = Open(path);
        editor.Tap(before[(0, 3)].ToText());
        editor.Tap(At(editor, column: 0, row: 4));
        editor.Tap("Save");

        // Guards the test itself: had both cells been in one zone, painting would change nothing
        // and the comparison below would prove nothing.
        Assert.NotEqual(before[(0, 3)], before[(0, 4)]);
        before[(0, 4)] = before[(0, 3)];
        Assert.Equal(before, ZonesOf(path));
    }

    [Fact]
    public void A_parent_that_is_no_number_and_a_map_that_breaks_the_rules_are_refused()
    {
        var path = CopyZoneMap();
        using var editor = Open(path);
        editor.Tap(editor.Find<StartFieldCustomRedactor>()!._metaCellsParents[2]);
        editor.Type("x");
        AssertRefused(editor, path, "zone 3");

        // The x is deleted first, so that the second refusal comes from the cleared map and not
        // from the parent.
        editor.Tap(editor.Find<StartFieldCustomRedactor>()!._metaCellsParents[2]);
        editor.Hit(Key.Backspace);
        editor.Tap("Clear");
        AssertRefused(editor, path, "square");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_whose_temporary_copy_cannot_be_written_is_refused_and_left_as_it_was(bool isZoneMap)
    {
        // A name that the folder takes, but that leaves no room for the copy's longer one beside it.
        var name = new string('l', 245) + ".json";
        // The name has 245 + 5 = 250 characters; where the limit is 255, a suffix longer than 5 no
        // longer fits.
        var path = isZoneMap
            ? Write(name, File.ReadAllText(Path.Combine(GameContent.DefaultFolder, ZoneMapFile.Name)))
            : Write(name, LevelText("{ \"Wood\": 9 }"));
        using var editor = Open(path);
        if (!isZoneMap)
        {
            editor.Tap("Clear");
        }

        AssertRefused(editor, path, "too long");
        Assert.Equal([path], Directory.GetFileSystemEntries(_folder));
    }

    [Fact]
    public void A_draft_that_cannot_be_moved_over_its_file_is_deleted_and_the_file_left_as_it_was()
    {
        // A folder in the file's place takes the draft beside it, but will not be replaced by it.
        var path = Directory.CreateDirectory(Path.Combine(_folder, "level.json")).FullName;
        var inside = Write(Path.Combine("level.json", "notes.txt"), "my own notes");
        var refusal = Assert.Throws<ContentException>(() => ContentFile.Overwrite(path, "{}"u8.ToArray()));

        Assert.StartsWith(path, refusal.Message);
        Assert.Equal([path], Directory.GetFileSystemEntries(_folder));
        Assert.Equal([inside], Directory.GetFileSystemEntries(path));
        Assert.Equal("my own notes", File.ReadAllText(inside));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Saving_leaves_the_files_and_folders_beside_it_as_they_were(bool isZoneMap)
    {
        var path = isZoneMap ? CopyZoneMap() : Write("level.json", LevelText("{ \"Wood\": 9 }"));
        // These names look like those of temporary copies, so a save that wrote over one of them
        // or tidied it away would be caught.
        string[] others = [".trial", ".tmp", ".trial-1~", ".draft-1~", ".trial-2~.draft-1~"];
        foreach (var other in others)
        {
            File.WriteAllText(path + other, $"my own notes in {other}");
        }

        Directory.CreateDirectory(path + ".trial-2~");
        using var editor = Open(path);
        if (!isZoneMap)
        {
            editor.Tap("Clear");
        }

        editor.Tap("Save");
        Assert.NotNull(editor.Find<Label>(label => label.Text == "Saved."));
        Assert.All(others, other => Assert.Equal($"my own notes in {other}", File.ReadAllText(path + other)));
        Assert.True(Directory.Exists(path + ".trial-2~"));
        // Five notes, the edited file and the folder make 7, so no temporary copy was left behind.
        Assert.Equal(others.Length + 2, Directory.GetFileSystemEntries(_folder).Length);
    }

    /// <summary>
    /// Gives eight rows of eight, with a G in the first cell. The comment and the line break at the
    /// start let a test see that saving keeps the text around the field.
    /// </summary>
    private static string LevelText(string tasks) =>
        $"{{ // Mine\n\"moves\": 12, \"tasks\": {tasks}, \"pieces\": [\"Wood\"], \"coins\": 1, \"cubes\": 1, "
        + $"\"field\": [\"G.......\"{string.Concat(Enumerable.Repeat(", \"........\"", 7))}] }}";

    private static Player Open(string path) =>
        new Player { Options = new LaunchOptions { OpensEditor = true, EditorFile = path } }.Launch();

    /// <summary>
    /// Aims at the middle of a cell: on a grid 8 wide, column 1 and row 0 lie 1.5 / 8 and 0.5 / 8
    /// of the way from Min. Both are divided by Size.X, so the grid has to be square.
    /// </summary>
    private static Vector2 At(Player editor, int column, int row)
    {
        var redactor = editor.Find<StartFieldCustomRedactor>()!;
        var grid = redactor.FieldRect.ScreenArea;
        return grid.Min + (new Vector2(column + 0.5f, row + 0.5f) * grid.Size / redactor._fieldCellTypes.Size.X);
    }

    private static Dictionary<Int2, int> ZonesOf(string path) =>
        ContentFile.Read(path, root => ZoneMapFile.Read(root, 14))
            .LockedCellsGroups.ToDictionary(entry => entry.position, entry => entry.index);

    private static void AssertRefused(Player editor, string path, string reason)
    {
        var before = File.ReadAllText(path);
        editor.Tap("Save");
        Assert.Contains(reason, editor.Find<Label>(label => label.Text.StartsWith("Not saved"))?.Text);
        Assert.Equal(before, File.ReadAllText(path));
    }

    private string CopyZoneMap() =>
        Write(ZoneMapFile.Name, File.ReadAllText(Path.Combine(GameContent.DefaultFolder, ZoneMapFile.Name)));

    private string Write(string name, string text)
    {
        var path = Path.Combine(_folder, name);
        File.WriteAllText(path, text);
        return path;
    }
}
