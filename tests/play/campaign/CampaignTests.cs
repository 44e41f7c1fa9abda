/*
 * Checks the shipped campaign as a whole, by letting a simulated player go through it and by
 * reading its level data, and plays two short cases that sit at the edge of a rule. The tests
 * share only Levels, which reads the shipped content.
 */
namespace Plovandra.Tests;

public sealed class CampaignTests
{
    private static IReadOnlyList<LevelConfig> Levels => Player.Shipped.Campaign.Levels;

    [Fact]
    public void A_player_who_buys_nothing_gets_beyond_the_last_level_and_opens_the_island_near_it()
    {
        using var campaign = new Campaign(seed: 1, TextWriter.Null);
        campaign.Play();

        var reached = campaign.Diary.Reached;
        Assert.InRange(reached[Milestone.FirstUpgrade].Time, TimeSpan.Zero, TimeSpan.FromHours(12));
        Assert.InRange(reached[Milestone.IslandOpen].Level, 56, 61);
    }

    [Fact]
    public void No_two_levels_start_alike_and_none_starts_with_a_full_line()
    {
        var fields = Levels.Select(level => level.StartFieldConfig.Grid.Select(row => row.row).ToList()).ToList();
        // Columns are read by taking cell x of each row, for as many x as there are rows, so the
        // fields are taken to be square.
        var lines = fields.SelectMany(rows => rows.Concat<IEnumerable<CellType>>(
            Enumerable.Range(0, rows.Count).Select(x => rows.Select(row => row[x]))));

        Assert.Distinct(fields.Select(rows => string.Join(' ', rows.SelectMany(row => row))));
        Assert.All(lines, line => Assert.Contains(line, FieldUtils.CantBecomeRow));
    }

    [Fact]
    public void The_first_three_wins_pay_for_the_first_zone_and_six_to_nine_wins_for_extra_moves()
    {
        Assert.True(Levels.Skip(1).Take(3).Sum(level => level.MagicCubesCount) > 25);
        // The cast keeps the fraction: a cost of 95 against 10 coins is 9.5 and fails, while whole
        // division would give 9 and pass.
        Assert.All(Levels, level => Assert.InRange(GameEntryPoint.ExtraMovesCost / (float)level.GoldAmount, 6f, 9f));
    }

    [Fact]
    public void A_dead_end_is_lost_in_the_first_levels_where_no_ultimate_could_be_pressed()
    {
        string[] chequers = [.. Enumerable.Range(0, 8).Select(y => y % 2 == 0 ? "W.W.W.W." : ".W.W.W.W")];
        using var game = Playing.Level(
            wins: 1,
            field: chequers,
            pieces: [(CellType.Wood, "oneBlock"), (CellType.Wood, "plus"), (CellType.Wood, "plus")]);
        // The ultimate is fully charged before the small piece is dropped, so the loss shows that
        // a full charge does not count as a way out here.
        game.Run(() => UltaManager.Required.AddUltimatePoints(game.Content.LevelField.NeededUltimatePoints));
        game.Drop(game.Tray[0], at: (0, 0));

        Assert.NotNull(game.WaitFor<LoseDialog>());
    }

    [Fact]
    public void A_minute_of_play_that_fills_up_during_loading_is_reported()
    {
        // The record stands 0.01 seconds short of a minute, so the start alone carries it over.
        using var game = Playing.Village(record => record.SessionSeconds = 59.99f);
        game.Quit();

        Assert.Single(game.Events("timer"));
    }
}
