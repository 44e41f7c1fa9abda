/*
 * Runs the random player over many seeds and checks the tools that judge it. Monkey.Play returns
 * the sights of a run or throws a PlaytestException; Inspection compares the field with its views,
 * Ledger audits rewards, and LogReader rejects warnings that the chosen abuse does not explain.
 * The other cases plant a known fault and expect the matching complaint, or bring about an excused
 * warning and expect none.
 */
namespace Plovandra.Tests;

public sealed class MonkeyTests
{
    private const int Seeds = 40;
    private const int SeedWithADisk = 7;
    /// <summary>
    /// Has to be lower than Monkey.Frames, or the run would end before the disk refuses anything.
    /// </summary>
    private const int FrameTheDiskRefuses = 1200;
    private const string RefusesMidway = "in the middle of the run";
    private const string RefusesAtTheQuit = "as the game quits at the end";
    private const string Preferences = "prefs.json";
    private const string SavingFailed = "Saving failed";

    [Fact]
    public void Random_abuse_breaks_nothing_and_gets_round_the_game()
    {
        // The sights of all 40 seeds are pooled, so a single seed need not reach everything; what
        // matters is that together they cover the expected list.
        var sights = Enumerable.Range(1, Seeds).SelectMany(Monkey.Play).ToHashSet();
        HashSet<string> expected =
        [
            "level_finish win", "af_purchase af_currency", "meta_village block_placed", "Bomb booster",
            nameof(MetaTutorial),
        ];
        Assert.Superset(expected, sights);
    }

    [Fact]
    public void The_inspection_notices_a_view_without_a_cell_and_a_cell_without_a_view()
    {
        using var game = Playing.Level(field: ["W......."]);
        // The untouched field has to pass first, or the exceptions below would prove nothing.
        Inspection.FieldMatchesItsViews(game);

        GameFieldManager.Required._field[0, 0] = CellType.Empty;
        Assert.Throws<PlaytestException>(() => Inspection.FieldMatchesItsViews(game));
        GameFieldManager.Required._cells[(0, 0)] = null;
        Assert.Throws<PlaytestException>(() => Inspection.FieldMatchesItsViews(game));
    }

    [Fact]
    public void The_ledger_notices_a_reward_that_goes_missing()
    {
        using var game = Playing.Level(field: [".WWWWWWW"], tasks: new() { [ResourceType.Wood] = 8 });
        var ledger = new Ledger(game);
        ledger.Watch();
        game.Drop(game.Tray[0], at: (0, 0));
        game.WaitFor<WinDialog>();
        // Calls the manager directly instead of going through the dialog; the audit after the quit
        // must then name the reward it misses.
        MainManager.Required.GetRewardToMeta();
        game.Quit();

        Assert.Contains("MagicCubes", Assert.Throws<PlaytestException>(ledger.Audit).Message);
    }

    [Theory]
    [InlineData("a save it cannot read", "prefs.json cannot be read")]
    [InlineData("a save with a negative stock", "The record held impossible values")]
    [InlineData("a save that the disk refuses", "Saving failed")]
    [InlineData("a cloud that never answers, unknown to the monkey", "The cloud services have not answered")]
    public void The_monkey_stops_at_a_warning_that_its_abuse_did_not_cause_and_names_it(string given, string line)
    {
        using var game = new Player();
        switch (given)
        {
            case "a save it cannot read":
                game.Store("{");
                break;
            case "a save with a negative stock":
                game.Store(game.NewRecord(Playing.Veteran, record => record.SetResource(ResourceType.Coins, -1)));
                break;
            case "a save that the disk refuses":
                ((MemoryStorage)game.Host.Storage).Refused.Add("prefs.json");
                break;
            default:
                game.Options = new LaunchOptions { Services = new ServiceMoods { Cloud = ServiceMood.NeverAnswers } };
                break;
        }

        // The reader is given default moods and no found record, so it has no excuse for any of
        // the four faults. Even the silent cloud, set in the launch options, is unknown to it.
        var log = LaunchAndQuit(game, new ServiceMoods(), found: null);

        var failure = Assert.Throws<PlaytestException>(log.Read);
        Assert.StartsWith($"The game logged a warning that no abuse explains: {line}", failure.Message);
    }

    [Theory]
    [InlineData(RefusesMidway)]
    [InlineData(RefusesAtTheQuit)]
    public void A_disk_that_refuses_the_save_fails_the_monkeys_seed_at_the_warning_the_game_logs(string when)
    {
        using var game = new Player();
        var disk = (MemoryStorage)game.Host.Storage;
        var (frames, warnedAt) = (0, (int?)null);
        game.FrameEnded += () =>
        {
            // The count goes up in the first operand, so every frame is counted whichever case
            // runs.
            if (++frames == FrameTheDiskRefuses && when == RefusesMidway)
            {
                disk.Refused.Add(Preferences);
            }

            // Keeps the first frame at which the warning is in the log; later frames leave it as
            // it is.
            warnedAt ??= game.LogLines.Any(line => line.StartsWith(SavingFailed)) ? frames : null;
        };
        game.Quitting += () =>
        {
            // The run may quit before its end, and refusing the disk then would spoil the case.
            // Only a quit after the full number of frames counts.
            if (frames >= Monkey.Frames && when == RefusesAtTheQuit)
            {
                disk.Refused.Add(Preferences);
            }
        };

        var failure = Assert.Throws<PlaytestException>(() => Monkey.Play(SeedWithADisk, game));

        // Midway the seed stops at the frame that logged the warning; at the quit no frame logged one.
        Assert.Equal(when == RefusesMidway, warnedAt is not null);
        // Midway this is the frame that logged the warning; at the quit it is the total number of
        // frames played.
        Assert.StartsWith($"At frame {(warnedAt ?? frames).ToText()},", failure.Message);
        Assert.Contains($"The game logged a warning that no abuse explains: {SavingFailed}", failure.Message);
    }

    [Theory]
    [InlineData("a cloud told never to answer", "The cloud services have not answered")]
    [InlineData("its own first visit to the village, left with the first zone open", "The record held impossible")]
    public void What_the_monkey_brings_about_on_purpose_is_excused_in_that_launch(string given, string line)
    {
        using var game = new Player();
        var (moods, found) = (new ServiceMoods(), (GameDataForSave?)null);
        if (given == "a cloud told never to answer")
        {
            moods = new ServiceMoods { Cloud = ServiceMood.NeverAnswers };
            // The game and the reader get the same moods, which is what makes the warning
            // excusable.
            game.Options = new LaunchOptions { Services = moods };
        }
        else
        {
            // Three wins open the village, where nothing is placed yet and the first zone is
            // absent from the locked list. The reader gets this record as well, so it can expect
            // the repair.
            found = game.NewRecord(3, record =>
                (record.PlacedInMetaPiecesCount, record.RemainedLockedZones) = (0, [Zones.FirstZone + 1]));
            game.Store(found);
        }

        LaunchAndQuit(game, moods, found).Read();
        // Shows that the warning really was logged; without it, Read would pass with nothing to
        // excuse.
        Assert.Contains(game.LogLines, entry => entry.StartsWith(line));
    }

    /// <summary>Launches as the monkey does, reading the log for what it chose, and quits once in.</summary>
    private static LogReader LaunchAndQuit(Player game, ServiceMoods moods, GameDataForSave? found)
    {
        // Handed back unread, so that each caller decides whether Read should throw or pass.
        var log = new LogReader(game, moods, found);
        game.Launch();
        game.WaitUntil(() => game.Scene != Scenes.Loading);
        game.Quit();
        return log;
    }
}
