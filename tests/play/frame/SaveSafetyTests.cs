/*
 * Damages, blocks or delays the save file and checks that no progress is lost that could be kept.
 * The storage is in memory, so a case can rewrite prefs.json or its backup between Quit and Start,
 * or fill the disk, and then read the files, the record and the log.
 */
using System.Text.RegularExpressions;

namespace Plovandra.Tests;

public sealed class SaveSafetyTests
{
    private const string Main = "prefs.json";
    private const string Backup = "prefs.json.bak";

    /// <summary>
    /// The damage ranges from a cut-off end to a wrong type, an impossible date, a renamed key and
    /// a missing cell. The patterns look for a backslash before each quote because the record is
    /// JSON held as a string inside JSON. In "${1}1" the braces keep the 1 from being read as part
    /// of the group number.
    /// </summary>
    [Theory]
    [InlineData(@".{40}$", "")]
    [InlineData(@"^.*$", "\0\0\0\0")]
    [InlineData(@"(CurMaxLevel\\"":)\d+", @"$1\""many\""")]
    [InlineData(@"01/01/0001", "31/31/0001")]
    [InlineData(VersionUtils.Key, "garbled")]
    [InlineData(StorageManager.Key, "garbled")]
    [InlineData(@"(Key\\"":)2,", "${1}1,")]
    [InlineData(@"(RowCells\\"":\[)\{[^}]*\},", "$1")]
    public void A_damaged_save_is_kept_as_it_was_found_and_play_goes_on_from_the_backup(string pattern, string by)
    {
        using var game = Playing.Village();
        game.Quit();
        // Rewrite fails if the text is unchanged, so a pattern that no longer matches the format
        // cannot pass unnoticed.
        game.Rewrite(Main, text => new Regex(pattern).Replace(text, by, count: 1));
        var damaged = game.ReadFile(Main);
        game.Start();

        Assert.Equal(Playing.Veteran, game.Record.CurMaxLevel);
        Assert.Equal(damaged, game.ReadFile(Assert.Single(BrokenFiles(game))));
        Assert.Contains(game.LogLines, line => line.Contains("from the backup"));
    }

    [Fact]
    public void With_both_copies_damaged_both_are_kept_and_the_game_starts_afresh()
    {
        using var game = Playing.Village();
        game.Quit();
        game.Rewrite(Main, _ => "one");
        game.Rewrite(Backup, _ => "two");
        game.Start();

        Assert.Equal(Scenes.Level, game.Scene);
        // The two texts differ so that each file can be recognised; sorting removes any reliance
        // on how the copies are named.
        Assert.Equal(["one", "two"], BrokenFiles(game).Select(game.ReadFile).Order());
        Assert.Contains(game.LogLines, line => line.Contains("starting afresh"));
    }

    [Fact]
    public void A_save_reaches_the_disk_within_a_second_and_at_once_on_a_pause()
    {
        using var game = Playing.Village();
        game.Record.PlayerName = "Saved";
        game.Run(StorageManager.SaveGame);
        game.Wait(1f);
        Assert.Equal("Saved", game.Stored.PlayerName);

        game.Record.PlayerName = "Paused";
        // Nothing asks for a save and no frame runs after this; the pause itself has to write the
        // record.
        game.World.SetPaused(true);
        Assert.Equal("Paused", game.Stored.PlayerName);
    }

    [Fact]
    public void On_a_full_disk_play_goes_on_and_the_save_is_written_as_soon_as_there_is_room()
    {
        using var game = Playing.Village();
        game.Disk.IsFull = true;
        game.Record.PlayerName = "Patient";
        game.Tap(MetaUI.Required.PlayButton);
        game.Wait(10f);
        Assert.Equal(Scenes.Level, game.Scene);
        // Ten seconds on a full disk must bring one warning, not one per attempt.
        Assert.Single(game.LogLines, line => line.StartsWith("Saving failed"));

        game.Disk.IsFull = false;
        // No new save is requested here, so the game has to retry on its own.
        game.Wait(3f);
        Assert.Equal("Patient", game.Stored.PlayerName);
    }

    [Fact]
    public void A_record_that_would_not_read_back_never_replaces_the_backup()
    {
        using var game = Playing.Village();
        game.Wait(1f);
        var good = game.ReadFile(Backup);
        // Not a date, so the record can be written but not read; the backup must keep its earlier
        // text.
        game.Record.LastTimeRateUsShowed = "some day";
        game.Quit();

        Assert.Equal(good, game.ReadFile(Backup));
    }

    private static IEnumerable<string> BrokenFiles(Player game) =>
        game.Disk.Files.Keys.Where(name => name.StartsWith("prefs.json.broken-"));
}
