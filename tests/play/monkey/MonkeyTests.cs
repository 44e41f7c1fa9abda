namespace Plovandra.Tests;

public sealed class MonkeyTests
{
    private const int Seeds = 40;

    [Fact]
    public void Random_abuse_breaks_nothing_and_gets_round_the_game()
    {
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
        MainManager.Required.GetRewardToMeta();
        game.Quit();

        Assert.Contains("MagicCubes", Assert.Throws<PlaytestException>(ledger.Audit).Message);
    }
}
