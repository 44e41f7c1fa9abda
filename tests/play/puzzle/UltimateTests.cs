/*
 * Checks that the charged ultimate puts Wood on the board without spending a move, that a piece in
 * flight comes back to the tray, and which cells a star may replace. Two tests charge the bar and
 * tap its button; the last calls UltaManager itself to choose the cells.
 */
using static Plovandra.Tests.Board;

namespace Plovandra.Tests;

public sealed class UltimateTests
{
    [Fact]
    public void The_ultimate_takes_no_move_drops_its_stars_and_empties_the_bar()
    {
        using var game = Playing.Level();
        game.ChargeUltimate();
        game.Tap(Goals.UltimateButton);
        game.Tap(Picture.Settings);
        game.AssertViewsMatchTheField();

        // The tap on the settings right after the ultimate must have opened nothing.
        Assert.Null(game.Dialog);
        Assert.Equal(game.Content.LevelField.MaxUltimateCells, Level.PlacedCellsCount[CellType.Wood]);
        Assert.Equal((20, 0f), (Level.MovesLeft, Goals.UltimateProgressBar.Value));
        Assert.False(Goals.UseUltimateMenu.Active);
    }

    [Fact]
    public void A_piece_that_arrives_under_the_stars_returns_and_the_tray_still_refills()
    {
        using var game = Playing.Level();
        game.ChargeUltimate();
        game.Throw(game.Tray[0], at: (4, 7));
        game.Tap(Player.PointOf(Goals.UltimateButton));
        game.Settle();
        Assert.Equal((3, 20), (game.Tray.Count, Level.MovesLeft));

        foreach (var piece in game.Tray)
        {
            // Fitting places are looked up anew for each piece, because the drops before it
            // changed the field.
            game.Drop(piece, PieceUtils.FittingOrigins(Field._field, piece.Data).First());
        }

        // Three drops take 20 moves to 17, and the emptied tray holds three pieces again.
        Assert.Equal((3, 17), (game.Tray.Count, Level.MovesLeft));
    }

    [Fact]
    public void A_star_destroys_and_counts_what_it_replaces_but_spares_a_mine()
    {
        using var game = Playing.Level(field: ["B..S..G."], tasks: new() { [ResourceType.Rocks] = 9 });
        foreach (var x in new[] { 0, 3, 6 })
        {
            game.Run(() => UltaManager.Required.SpawnNewCellFromUltimate((x, 0), isEndRoundUltimate: false).Forget());
        }

        game.Wait(1f);
        game.AssertViewsMatchTheField();
        Assert.Equal((CellType.Wood, CellType.Wood, CellType.GoldMine), (At(0, 0), At(3, 0), At(6, 0)));
        Assert.Equal((1, 1), (Collected(ResourceType.Box), Collected(ResourceType.Rocks)));
    }
}
