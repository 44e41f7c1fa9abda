/*
 * Kills the real program at random moments of a save or a quit and checks that neither progress
 * nor payments are lost or doubled. A save replaces the main file first and its backup after it,
 * so the lives stored in each tell how far a killed save had come. FindPanel locates the buttons
 * in a rehearsal, TimeOneSave measures a whole save, and BeginSave returns as one starts, so that
 * SpinFor can place the kill within it.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Plovandra.Tests;

/// <summary>
/// Kills the real program while it saves. The development panel's "Life -1" saves, so the lives number the records.
/// Set PLOVANDRA_KILLS for a longer run.
/// </summary>
public sealed class KillTests(ITestOutputHelper output) : IClassFixture<VirtualDisplay>, IDisposable
{
    private const string Main = "prefs.json";
    private const string Backup = "prefs.json.bak";
    private const string Entry = "Life -1";
    /// <summary>
    /// A round spends at most three lives, one for each click on the entry, so this lasts for more
    /// than 33,000 kills.
    /// </summary>
    private const int PlentyOfLives = 100_000;

    private const int QuitMilliseconds = 50;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TemporaryFolder _data = new();

    private static int Kills =>
        int.Parse(Environment.GetEnvironmentVariable("PLOVANDRA_KILLS") ?? "4", CultureInfo.InvariantCulture);

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_game_killed_while_it_saves_goes_on_from_that_record_or_the_one_before()
    {
        var (tab, entry) = FindPanel();
        var saver = _data.OnDisk();
        var first = saver.NewRecord(Playing.Veteran, Villages.FullyBuilt);
        var lives = first.HealthCount = PlentyOfLives;
        saver.Store(first);

        List<string> landings = [];
        for (var kill = 0; kill < Kills; kill++)
        {
            using var game = RealGame.Start(_data, Scenes.Village, "--dev");
            RealGame.AwaitRest();
            game.Click(tab);
            game.Click(entry);
            lives--;
            // The last kill may have left the two files one record apart. This first save brings
            // them level again, so that the timed save starts from a known state.
            game.WaitUntil(() => LivesIn(Backup) == lives);

            // The decrement comes before the call, so lives is now what the timed save leaves in
            // both files, and the save that is killed would store one less. The time bounds the
            // random delay: a draw of 0.5 waits an eighth of it.
            var saveTime = TimeOneSave(game, entry, --lives);
            BeginSave(game, entry);

            // Early moments are favoured, since that is when the save itself is replaced.
            SpinFor(saveTime * Math.Pow(Random.Shared.NextDouble(), 3));
            game.Kill();

            Assert.All([Main, Backup], file => Assert.InRange(LivesIn(file), lives - 1, lives));
            Assert.Equal(Progress(first), Progress(saver.Stored));
            Assert.DoesNotContain(_data.Names, name => name.Contains("broken"));
            // The main file still holding the old count means that nothing was replaced; only the
            // backup holding it means that the kill fell between the two steps.
            landings.Add(LivesIn(Main) == lives ? "before the new record was in place"
                : LivesIn(Backup) == lives ? "between the record and its backup"
                : "after both");
            // The next launch goes on from the main file, whichever of the two records it holds.
            lives = LivesIn(Main);
        }

        using var last = RealGame.Start(_data, Scenes.Village);
        last.Close();
        Assert.Equal(lives, saver.Stored.HealthCount);
        output.WriteLine($"Kills: {string.Join(", ", landings.CountBy(landing => landing))}");
    }

    [Fact]
    public void Payments_unclaimed_at_a_quit_are_each_granted_once_however_soon_the_quit_is_killed()
    {
        const string pending = "test-store-pending.txt";
        const int paymentsAtQuit = 2;
        var coinPack = Player.Shipped.ShopOffers.ResourceOffers.Single(pack => pack.Type == InApsTypes.Coins).ResourceCount;
        var saver = _data.OnDisk();
        saver.Store(saver.NewRecord(Playing.Veteran));

        for (var kill = 0; kill < Kills; kill++)
        {
            var paid = Enumerable.Range(0, paymentsAtQuit).Select(payment => $"{InApsIds.Coins} paid-{kill}-{payment}");
            File.WriteAllText(_data[pending], string.Join('\n', paid));
            using (var game = RealGame.Start(_data, Scenes.Village))
            {
                // The log starts afresh at each launch, so the count covers this round only. The
                // quit must not begin before both payments have arrived.
                game.WaitUntil(() => Regex.Count(game.Read("game.log"), "ProcessPurchase: PASS") == paymentsAtQuit);
                game.Signal("TERM");

                // A quit takes a few milliseconds, and the early ones are favoured, when the goods are written.
                SpinFor(TimeSpan.FromMilliseconds(QuitMilliseconds * Math.Pow(Random.Shared.NextDouble(), 2)));
            }

            // Whatever the store still holds comes by itself, and the next quit grants it.
            using (var next = RealGame.Start(_data, Scenes.Village))
            {
                RealGame.AwaitRest();
                next.Close();
            }

            // A lost payment would leave the total too low and a repeated one too high. After the
            // second round it is 2 * 2 = 4 packs.
            Assert.Equal((kill + 1) * paymentsAtQuit * coinPack, saver.Stored.GetResource(ResourceType.Coins));
            Assert.Equal("", File.ReadAllText(_data[pending]));
        }
    }

    /// <summary>
    /// The entry can be located only once the panel is open, so the rehearsal taps the tab and
    /// steps a frame first.
    /// </summary>
    private static (Vector2 Tab, Vector2 Entry) FindPanel() =>
        Rehearsal.Of(new Player { Options = new() { IsDevelopment = true } }, rehearsal =>
        {
            rehearsal.Start(rehearsal.NewRecord(Playing.Veteran));
            var tab = AdminManager.Required.AdminToggle;
            rehearsal.Tap(tab);
            rehearsal.Step();
            return (InputQueue.ToWindow(Player.PointOf(tab)), Rehearsal.PixelOf(Entry));
        });

    /// <summary>
    /// The lives are left out, since the test changes them on purpose.
    /// </summary>
    private static string Progress(GameDataForSave record) => string.Join(
        ' ',
        record.CurMaxLevel,
        string.Concat(record.ResourcesCount),
        string.Concat(record.InventoryFigures),
        string.Concat(VillageGrid.Types(record.FieldRows).Cast<CellType>()));

    // A save takes a few milliseconds, which any sleep would overshoot.
    private static TimeSpan SpinUntil(Func<TimeSpan, bool> isOver)
    {
        var waited = Stopwatch.StartNew();
        while (!isOver(waited.Elapsed))
        {
            Assert.True(waited.Elapsed < Patience, "The game did not save.");
        }

        return waited.Elapsed;
    }

    private static void SpinFor(TimeSpan time) => SpinUntil(waited => waited >= time);

    /// <summary>Clicks, and returns the moment that the game touches its data folder or the save in it.</summary>
    private void BeginSave(RealGame game, Vector2 entry)
    {
        // The stamps are taken before the click, or a fast save could be missed. The folder's own
        // time changes when a file is created or renamed in it, which gives away a save before the
        // main file is replaced.
        var before = Stamps();
        game.Click(entry);
        SpinUntil(_ => Stamps() != before);

        (DateTime, DateTime) Stamps() => (File.GetLastWriteTimeUtc(_data.Root), File.GetLastWriteTimeUtc(_data[Main]));
    }

    private TimeSpan TimeOneSave(RealGame game, Vector2 entry, int livesAfter)
    {
        var before = File.GetLastWriteTimeUtc(_data[Backup]);
        BeginSave(game, entry);
        // The clock starts at the first touch of the disk, not at the click, so the game's delay
        // in answering the click is not counted.
        var time = SpinUntil(_ => File.GetLastWriteTimeUtc(_data[Backup]) != before);
        game.WaitUntil(() => LivesIn(Backup) == livesAfter);
        return time;
    }

    /// <summary>
    /// A missing file gives -1, which lies outside the range that the test accepts.
    /// </summary>
    private int LivesIn(string file) => File.Exists(_data[file]) ? _data.OnDisk().StoredIn(file).HealthCount : -1;
}
