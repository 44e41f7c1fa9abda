/*
 * Spoils a save on disk and then plays the real game from it, to show that progress survives and
 * that an unreadable file is set aside unchanged. The constructor stores a sound record, Damage
 * rewrites the main file by a regular expression, and PlayFromTheVillage starts the game, reaches
 * a level, quits and compares the stored level and tiles with the sound record. BrokenFiles then
 * gives the contents of the files that were set aside.
 */
using System.Text.RegularExpressions;

namespace Plovandra.Tests;

public sealed class DamagedSaveTests : IClassFixture<VirtualDisplay>, IDisposable
{
    private const string Main = "prefs.json";
    private const string Backup = "prefs.json.bak";

    /// <summary>
    /// The test class is constructed anew for each case, so the rehearsal that finds the button is
    /// static and runs once for them all.
    /// </summary>
    private static readonly Lazy<Vector2> PlayButton =
        new(() => Rehearsal.Of(Playing.Village(), _ => Rehearsal.PixelOf("Play")));

    private readonly TemporaryFolder _data = new();
    private readonly GameDataForSave _sound;

    public DamagedSaveTests()
    {
        var saver = _data.OnDisk();
        saver.Store(_sound = saver.NewRecord(0, Villages.MidGame));
    }

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("cut short", @"(?<=^.{4096}).*", "")]
    [InlineData("zeroed", @".", "\0")]
    [InlineData("a wrong type", @"(CurMaxLevel\W+:)\d+", "$1[]")]
    [InlineData("a bad date", @"01/01/0001", "02/30/2025")]
    [InlineData("a duplicate key", @"}$", @",""AppVersion"":1000000}")]
    [InlineData("a ragged grid", @"(?<=FieldRows\W+RowCells\W+\[)\{[^}]*\},", "")]
    [InlineData("a negative level", @"(CurMaxLevel\W+:)", "$1-")]
    public void An_unreadable_save_is_kept_and_its_backup_is_played(string damage, string pattern, string by)
    {
        File.Copy(_data[Main], _data[Backup]);
        var damaged = Damage(pattern, by);

        PlayFromTheVillage();

        Assert.True(BrokenFiles().SequenceEqual([damaged]), $"The save with {damage} was not kept as it was found.");
    }

    /// <summary>
    /// The braces in ${1} keep the digits that follow from being read as part of the group's
    /// number; in $1-7 the minus sign already ends it.
    /// </summary>
    [Theory]
    [InlineData(@"((?:ProfileAvatar|Count|Value|Seconds)\W+:)[\d.]+", "$1-7")]
    [InlineData(@"((?:ProfileAvatar|Count|Value|Seconds|Minutes|\b[xy])\W+:)[\d.]+", "${1}2147483647")]
    public void Absurd_numbers_do_not_cost_a_save_that_has_no_backup(string pattern, string by)
    {
        // Stores that are full would put the idle income's offer in front of the Play button.
        Damage($"(?<!Resource){pattern}", by);

        PlayFromTheVillage();

        Assert.Empty(BrokenFiles());
    }

    [Fact]
    public void With_no_readable_copy_the_first_level_is_played()
    {
        // An empty backup exists but cannot be read, unlike a missing one, so it is set aside too
        // and appears below as the empty string.
        File.WriteAllBytes(_data[Backup], []);
        var damaged = Damage(".", "\0");

        using var game = RealGame.Start(_data, Scenes.Level);
        game.MakeFirstMove();
        game.Close();

        Assert.Equal([damaged, ""], BrokenFiles());
    }

    private string Damage(string pattern, string by)
    {
        // The patterns expect quotes escaped as the game escapes them.
        var sound = File.ReadAllText(_data[Main]).Replace(@"\u0022", @"\""");
        var damaged = Regex.Replace(sound, pattern, by);
        // A pattern that no longer matches the save format would leave the file sound and test
        // nothing, so it fails here.
        Assert.NotEqual(sound, damaged);
        File.WriteAllText(_data[Main], damaged);
        return damaged;
    }

    private void PlayFromTheVillage()
    {
        var play = PlayButton.Value;
        using var game = RealGame.Start(_data, Scenes.Village);
        // A click that comes before the village can take it is lost, so the click is repeated
        // until the level shows.
        game.WaitUntil(() =>
        {
            game.Click(play);
            return game.HasShown(Scenes.Level);
        });
        game.Close();

        var stored = _data.OnDisk().Stored;
        Assert.Equal(_sound.CurMaxLevel, stored.CurMaxLevel);
        Assert.Equal(VillageGrid.Types(_sound.FieldRows), VillageGrid.Types(stored.FieldRows));
    }

    private IEnumerable<string> BrokenFiles() =>
        _data.Names.Where(name => name.Contains("broken")).Select(name => File.ReadAllText(_data[name]));
}
