/*
 * Holds DiskStorage and DataFolder to their promises on a real disk: files are replaced whole,
 * failures surface as IOException and leave no debris, and logging trouble never stops the game.
 * Failures are provoked with Linux means, a link to /dev/full, where each write finds no room, and
 * a folder standing where a file is expected. Names is compared where files matter, Entries where
 * stray links or folders would count as well.
 */
using Microsoft.Extensions.Logging;

namespace Plovandra.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    // Files, folders and links alike, since a write that fails must leave none of them.
    private IEnumerable<string> Entries =>
        Directory.EnumerateFileSystemEntries(_folder.Root).Select(Path.GetFileName).Order()!;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Files_are_replaced_whole_and_added_to_in_folders_made_on_the_way()
    {
        var storage = new DiskStorage(_folder.Root);
        Assert.Null(storage.Read("deep/events"));

        storage.Write("save", [1, 2, 3]);
        storage.Write("save", [4]);
        storage.Append("deep/events", [5]);

        // Append returns the length of the file after it: one byte from the first call and two
        // from this one.
        Assert.Equal(3, storage.Append("deep/events", [6, 7]));
        Assert.Equal([4], storage.Read("save"));
        Assert.Equal(["deep/events", "save"], _folder.Names);
    }

    [Fact]
    public void A_write_that_the_disk_cannot_take_leaves_the_old_file_and_nothing_beside_it()
    {
        var storage = new DiskStorage(_folder.Root);
        storage.Write("save", [1]);
        // New content goes to this temporary name first, so the write runs out of room before the
        // old save is touched. The link itself must be gone afterwards.
        File.CreateSymbolicLink(_folder["save.tmp"], "/dev/full");

        Assert.Throws<IOException>(() => storage.Write("save", [2]));
        Assert.Equal([1], storage.Read("save"));
        Assert.Equal(["save"], Entries);
    }

    [Fact]
    public void A_write_that_cannot_take_the_place_of_a_folder_leaves_the_folder_and_nothing_beside_it()
    {
        var storage = new DiskStorage(_folder.Root);
        // Here the temporary file is written in full and only the move into place fails, so the
        // clean-up after that later step is tested.
        Directory.CreateDirectory(_folder["prefs.json"]);

        Assert.Throws<IOException>(() => storage.Write("prefs.json", [1]));
        Assert.Equal(["prefs.json"], Entries);
        Assert.Empty(Directory.EnumerateFileSystemEntries(_folder["prefs.json"]));
    }

    [Fact]
    public void Refused_access_is_a_failure_like_any_other_and_never_a_missing_file()
    {
        var storage = new DiskStorage(_folder.Root);
        Directory.CreateDirectory(_folder["taken"]);

        // .NET reports opening a folder as UnauthorizedAccessException, which is no IOException,
        // so the storage has to translate it. Assert.Throws accepts the exact type only, which
        // also rules out FileNotFoundException.
        Assert.Throws<IOException>(() => storage.Read("taken"));
        Assert.Throws<IOException>(() => storage.Append("taken", [1]));
    }

    [Fact]
    public void Each_launch_keeps_the_log_of_the_one_before_it()
    {
        // Each launch is disposed before the next begins, so the third moves the second's log
        // aside and the first's is lost.
        foreach (var launch in (string[])["first", "second", "third"])
        {
            using var data = new DataFolder(_folder.Root);
            data.Log.LogInformation($"The {launch} launch.");
        }

        Assert.EndsWith("The second launch.", File.ReadAllText(_folder["game.previous.log"]).TrimEnd());
        Assert.EndsWith("Information: The third launch.", File.ReadAllText(_folder["game.log"]).TrimEnd());
        Assert.Equal(["game.lock", "game.log", "game.previous.log"], _folder.Names);
    }

    [Fact]
    public void A_log_on_a_full_disk_stops_nothing()
    {
        File.CreateSymbolicLink(_folder["game.log"], "/dev/full");

        // Nor does a last launch's log that cannot be kept, which leaves the full one in place.
        Directory.CreateDirectory(_folder["game.previous.log"]);
        using var data = new DataFolder(_folder.Root);

        data.Log.LogInformation("There is no room for this line.");
        data.Storage.Write("save", [1]);

        Assert.Equal([1], data.Storage.Read("save"));
        Assert.Equal("/dev/full", new FileInfo(_folder["game.log"]).LinkTarget);
    }
}
