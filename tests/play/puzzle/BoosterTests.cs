/*
 * Plays the four boosters, hammer, bomb, shuffle and rotate, through taps on a running level, and
 * checks what each does to the field and to its stock. Most cases start from WithOneOfEach, so one
 * use takes the stock from 1 to 0 and a use that should be free leaves it at 1. Left reads that
 * stock, and AssertNoBoosterIsInHand checks that the level is back in its normal state. Several
 * cases depend on exact timing between taps, so their waits are part of what they test.
 */
using static Plovandra.Tests.Board;

namespace Plovandra.Tests;

public sealed class BoosterTests
{
    [Fact]
    public void The_hammer_strikes_the_pressed_cell_of_a_piece_that_is_still_falling()
    {
        // The bigSquare covers nine cells, x and y from 4 to 6. The hammer takes (6, 4), which
        // leaves eight wood and the four stones. Only the drop costs a move, hence 19 of 20.
        using var game = WithOneOfEach(["SS......", "SS......"], "bigSquare");
        game.Drop(game.Tray[0], at: (4, 4));
        game.Tap(Picture.Hammer);
        game.Tap(Player.PointOf(new Int2(6, 4)));
        game.AssertViewsMatchTheField();
        Assert.Equal((CellType.Empty, 8, 4), (At(6, 4), Count(CellType.Wood), Count(CellType.Stone)));
        Assert.Equal((0f, 19), (Left(game, BoosterType.Hammer), Level.MovesLeft));
    }

    [Fact]
    public void The_hammer_costs_nothing_on_a_mine_or_on_an_empty_cell()
    {
        using var game = WithOneOfEach(["G......."]);
        // The single hammer is tried on both cells in turn, so a charge for either would show in
        // the count below.
        foreach (var cell in new Int2[] { (0, 0), (5, 5) })
        {
            game.Tap(Picture.Hammer);
            game.Tap(Player.PointOf(cell));
        }

        Assert.Equal((CellType.GoldMine, 1f), (At(0, 0), Left(game, BoosterType.Hammer)));
        AssertNoBoosterIsInHand(game);
    }

    [Theory]
    [InlineData("WSFMG#C~", 3)]
    [InlineData("BI*.....", 0)]
    public void The_hammer_breaks_exactly_the_cells_that_it_lights(string row, int unbreakable)
    {
        using var game = Playing.Level(field: [row], record: Stocked(boosters: 10));
        List<(bool IsLit, bool IsBroken)> strikes = [];
        foreach (var cell in FieldUtils.CellsWhere(Field._field, type => type != CellType.Empty))
        {
            game.Tap(Picture.Hammer);
            // The highlight has to be read while the hammer is in hand, after picking it up and
            // before the strike changes the cell.
            var isLit = Field._cells[cell]!.Node.Find<MeshView>().Any(mesh => mesh.Node.Layer == Layers.Highlighted);
            game.Tap(Player.PointOf(cell));
            game.Wait(1f);
            strikes.Add((isLit, Field._field.At(cell) == CellType.Empty));
        }

        Assert.All(strikes, strike => Assert.Equal(strike.IsLit, strike.IsBroken));
        Assert.Equal(unbreakable, strikes.Count(strike => !strike.IsBroken));
        // Only cells that break use up a hammer. The first row has eight filled cells, three of
        // which hold, so 10 - 8 + 3 = 5 remain; the second breaks all three and leaves 7.
        Assert.Equal(10 - strikes.Count + unbreakable, Left(game, BoosterType.Hammer));
    }

    [Fact]
    public void The_last_bomb_clears_its_square_but_for_mines_and_cannot_be_lit_twice()
    {
        using var game = WithOneOfEach(["SSS....S", "BGS....S", "SSS....S"]);
        game.Tap(Picture.Bomb);
        // Pressed in the corner, the square is cut off by the edge and covers x and y from 0 to 1:
        // two stones, the box and the mine. Ten stones less two gives the eight expected below.
        game.Tap(Player.PointOf(new Int2(0, 0)));
        // No bomb is left by now, so this press and the next must leave the column of stones at x
        // = 7 whole.
        game.Tap(Picture.Bomb);
        game.Tap(Player.PointOf(new Int2(7, 1)));
        game.Wait(1.5f);
        game.AssertViewsMatchTheField();
        Assert.Equal((CellType.GoldMine, 8, 1), (At(1, 1), Count(CellType.Stone), Collected(ResourceType.Box)));
        Assert.Equal((0f, 20), (Left(game, BoosterType.Bomb), Level.MovesLeft));
    }

    [Fact]
    public void The_shuffle_deals_the_same_tiles_out_anew()
    {
        using var game = WithOneOfEach(["WWWSS..G"]);
        game.Tap(Picture.Shuffle);
        game.Tap("Shuffle");
        // Checked straight after the press, before the tiles have settled, so a second shuffle is
        // already ruled out while the first is running.
        Assert.False(BoostersManager.Required.CanShuffle());
        game.AssertViewsMatchTheField();
        Assert.Equal((3, 2, CellType.GoldMine), (Count(CellType.Wood), Count(CellType.Stone), At(7, 0)));
        // The counts would also hold if nothing had moved. A gap among the first five cells, all
        // filled at the start, proves that tiles were dealt elsewhere.
        Assert.Contains(Enumerable.Range(0, 5), x => At(x, 0) == CellType.Empty);
        AssertNoBoosterIsInHand(game);
    }

    [Fact]
    public void A_turned_piece_lands_as_it_is_seen()
    {
        using var game = WithOneOfEach([], "L");
        var piece = game.Tray[0];
        game.Tap(Picture.Rotate);
        game.Tap(Player.PointOf(piece.Node.Position));
        game.Tap(Picture.TurnLeft);
        game.Tap("Done");
        // The turned piece is three wide and two high, and the booster is already paid for once
        // Done is pressed, before the piece is played.
        Assert.Equal((new Int2(3, 2), 0f), (piece.Data.Cells.Size, Left(game, BoosterType.Rotate)));

        game.Drop(piece, at: (2, 2));
        // The drop cell is the lowest x and y of the piece's box, so a 3 by 2 piece at (2, 2)
        // stays within x 2 to 4 and y 2 to 3. The list is compared in order, by x and then by y.
        Assert.Equal([(2, 2), (2, 3), (3, 3), (4, 3)], FieldUtils.CellsWhere(Field._field, FieldUtils.IsResourceCell));
        game.AssertViewsMatchTheField();
    }

    [Theory]
    [InlineData(Picture.Hammer, false)]
    [InlineData(Picture.Bomb, false)]
    [InlineData(Picture.Shuffle, false)]
    [InlineData(Picture.Rotate, false)]
    [InlineData(Picture.Rotate, true)]
    public void Backing_out_of_a_booster_costs_nothing_and_changes_nothing(Picture booster, bool afterTurning)
    {
        using var game = WithOneOfEach(["WWW....."], "L");
        var piece = game.Tray[0];
        game.Tap(booster);
        // The goals are hidden while a booster is in hand, so this shows that the tap really took
        // it up and that there is something to cancel.
        Assert.False(Goals.Node.Active);
        if (afterTurning)
        {
            game.Tap(Player.PointOf(piece.Node.Position));
            game.Tap(Picture.TurnRight);
        }

        game.Tap("Cancel");
        AssertNoBoosterIsInHand(game);
        Assert.All(Enum.GetValues<BoosterType>(), type => Assert.Equal(1f, Left(game, type)));
        game.Drop(piece, at: (3, 3));
        // Three cells from the row and four from the L, which must still be playable after the
        // cancel.
        Assert.Equal(7, Count(CellType.Wood));
        game.AssertViewsMatchTheField();
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.6f, 0f)]
    public void A_second_click_on_the_shuffle_presses_the_shuffle_that_appears_under_it_only_after_a_double_click(
        float after, float left)
    {
        using var game = WithOneOfEach(["WWWSS..G"]);
        // A copy is needed, because a plain reference would follow later writes to the array and
        // compare equal to itself.
        var before = (CellType[,])Field._field.Clone();
        // One point serves both taps. At once, the second tap is swallowed and the panel stays
        // open; after 0.6 seconds it meets the panel's own Shuffle button, which spends the
        // booster and closes the panel.
        var booster = Player.PointOf(GameUI.Required.GameBoostersButtons.Slots[BoosterType.Shuffle].Button);
        game.Tap(booster);
        game.Wait(after);
        game.Tap(booster);
        game.Wait(1f);
        Assert.Equal(left, Left(game, BoosterType.Shuffle));
        // With the booster unspent the field must be the same cell for cell, and with it spent it
        // must differ. Cast flattens the two-dimensional arrays so that they can be compared as
        // sequences.
        Assert.Equal(left == 1f, before.Cast<CellType>().SequenceEqual(Field._field.Cast<CellType>()));
        Assert.Equal(left == 1f, GameUI.Required.BoostersPanels.BoostersWindows[BoosterType.Shuffle].Active);
    }

    [Theory]
    [InlineData("Shuffle", 0.15f, 0f)]
    [InlineData("Shuffle", 0.3f, 0f)]
    [InlineData("Cancel", 0.25f, 1f)]
    public void A_quick_press_on_the_shuffle_panel_acts_at_once(string button, float after, float left)
    {
        using var game = WithOneOfEach(["WWWSS..G"]);
        game.Tap(Player.PointOf(GameUI.Required.GameBoostersButtons.Slots[BoosterType.Shuffle].Button));
        game.Wait(after);
        // The button's position is read only after the wait, so the tap goes to where the button
        // is at that moment.
        game.Tap(Player.PointOf(PanelButton(BoosterType.Shuffle, button)));
        game.Wait(1f);
        Assert.Equal(left, Left(game, BoosterType.Shuffle));
        AssertNoBoosterIsInHand(game);
    }

    [Fact]
    public void A_triple_click_on_done_turns_the_piece_once_and_does_not_pick_the_rotate_booster_up_again()
    {
        // Two boosters are stocked, so that after the turn has used one, another could still be
        // picked up by a stray click.
        using var game = Playing.Level(pieces: [(CellType.Wood, "L")], record: Stocked(boosters: 2));
        game.Tap(Picture.Rotate);
        game.Tap(Player.PointOf(game.Tray[0].Node.Position));
        game.Tap(Picture.TurnLeft);
        // The point is fixed before the clicks, as the panel closes on the first one and the later
        // ones hit whatever is then at that place.
        var done = Player.PointOf(PanelButton(BoosterType.Rotate, "Done"));
        foreach (var _ in Enumerable.Range(0, 3))
        {
            game.Tap(done);
        }

        game.Wait(1f);
        Assert.Equal((BoostersManager.RotateBoosterStates.LockRotate, 1f), (Manager.RotationState, Left(game, BoosterType.Rotate)));
        AssertNoBoosterIsInHand(game);
    }

    [Theory]
    [InlineData(BoosterType.Hammer)]
    [InlineData(BoosterType.Bomb)]
    public void A_double_click_on_the_hammer_or_the_bomb_leaves_it_in_hand_for_the_board(BoosterType booster)
    {
        using var game = WithOneOfEach(["S......."]);
        game.DoubleTap(GameUI.Required.GameBoostersButtons.Slots[booster].Button);
        game.Wait(1f);
        // A second click must neither cancel the booster nor use it, so its window is still open
        // and the strike on the stone below still works.
        Assert.True(GameUI.Required.BoostersPanels.BoostersWindows[booster].Active);

        game.Tap(Player.PointOf(new Int2(0, 0)));
        game.Wait(3f);
        Assert.Equal((CellType.Empty, 0f), (At(0, 0), Left(game, booster)));
        AssertNoBoosterIsInHand(game);
    }

    [Fact]
    public void A_press_on_the_interface_does_not_strike_the_cell_behind_it()
    {
        using var game = WithOneOfEach(["W......."]);
        game.Tap(Picture.Hammer);
        // Dims the main canvas over the board, so that the next press falls on the interface
        // although it points at a cell.
        game.Run(() => GameUI.Required._mainCanvas.Dim());
        game.Tap(Player.PointOf(new Int2(0, 0)));
        Assert.Equal((CellType.Wood, 1f), (At(0, 0), Left(game, BoosterType.Hammer)));
    }

    [Fact]
    public void A_booster_is_locked_until_its_level_and_shows_which_that_is()
    {
        var unlock = Player.Shipped.Boosters.DynamiteUnlockLevel;
        // The win count falls short of the unlock level while the stock is 2, so it is the lock
        // and not an empty stock that keeps the bomb from being taken up.
        using var game = Playing.Level(wins: unlock - 2, record: Stocked(boosters: 2));
        var bomb = GameUI.Required.GameBoostersButtons._dinamyteButton;
        game.Tap(Player.PointOf(bomb));
        AssertNoBoosterIsInHand(game);
        Assert.Contains(bomb.Node.Find<Label>(), label => label.Text == $"Level {unlock}");
    }

    [Fact]
    public void Boosters_bought_in_a_level_show_on_their_buttons_and_can_be_used_at_once()
    {
        using var game = Playing.Level(
            moves: 1, field: ["S......."], record: save => save.SetResource(ResourceType.Coins, 900f));
        // Spends the only move, which brings up the offer of more moves for 900 coins. The hammers
        // are claimed while the level is stuck there, and buying the moves lets it go on.
        game.Drop(game.Tray[0], at: (4, 4));
        var hammers = new Dictionary<ResourceType, int> { [ResourceType.HammerBooster] = 2 };
        game.Run(() => MainManager.Required.ClaimOfferRewards(hammers, Vector2.Zero));
        game.Tap("900");
        game.WaitForNoDialog();
        // The button must show the new stock without the level being loaded again.
        Assert.Equal("2", GameUI.Required.GameBoostersButtons.Slots[BoosterType.Hammer].CountText.Text);

        game.Tap(Picture.Hammer);
        game.Tap(Player.PointOf(new Int2(0, 0)));
        Assert.Equal(CellType.Empty, At(0, 0));
    }

    /// <summary>
    /// The first form can be chosen for cases that handle a particular piece; the second piece is a
    /// plain block.
    /// </summary>
    private static Player WithOneOfEach(string[] field, string firstForm = "oneBlock") => Playing.Level(
        field: field,
        pieces: [(CellType.Wood, firstForm), (CellType.Wood, "oneBlock")],
        record: Stocked(boosters: 1));

    private static BoostersManager Manager => BoostersManager.Required;

    /// <summary>
    /// Single makes the test fail if no button, or more than one, in that booster's window carries
    /// the text.
    /// </summary>
    private static Button PanelButton(BoosterType booster, string text) =>
        GameUI.Required.BoostersPanels.BoostersWindows[booster].Find<Button>()
            .Single(button => button.Node.Find<Label>().Any(label => label.Text == text));

    private static float Left(Player game, BoosterType booster) => game.Record.GetResource(booster.Stock);

    private static void AssertNoBoosterIsInHand(Player game)
    {
        // One step lets the game act on the last tap before its state is read.
        game.Step();
        Assert.True(Goals.Node.Active);
        Assert.False(Field._isDestroyPieceMode || Field._placeDynamiteMode);
        // Cells light up while a booster is in hand, so a highlighted mesh would mean that the
        // board was not restored.
        Assert.Null(game.Find<MeshView>(mesh => mesh.Node.Layer == Layers.Highlighted));
    }
}
