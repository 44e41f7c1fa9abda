using static Plovandra.Tests.Board;

namespace Plovandra.Tests;

public sealed class OutcomeTests
{
    /// <summary>A field on which single blocks fit and no larger piece does.</summary>
    private static readonly string[] Chequered =
        [.. Enumerable.Range(0, 8).Select(y => y % 2 == 0 ? "S.S.S.S." : ".S.S.S.S")];

    [Fact]
    public void The_last_move_can_still_win_and_the_win_is_saved_and_reported_once()
    {
        using var game = Playing.Level(moves: 1, field: ["I......."], tasks: []);
        game.Drop(game.Tray[0], at: (0, 0));
        // The only move is spent as the goal is met, and the win must take precedence over the
        // offer of more moves.
        game.WaitFor<WinDialog>();

        game.AssertViewsMatchTheField();
        Assert.Equal((Playing.Veteran + 1, 5), (game.Stored.CurMaxLevel, game.Stored.HealthCount));
        var finish = Assert.Single(game.Events("level_finish"));
        Assert.Equal("win", finish.GetProperty("result").GetString());
        Assert.Equal(100f, finish.GetProperty("progress").GetSingle());
        Assert.Equal("25_level", finish.GetProperty("level_name").GetString());
        Assert.Equal(Playing.Veteran, Assert.Single(game.Events("level_start")).GetProperty("level_number").GetInt32());
    }

    [Fact]
    public void A_lost_level_is_not_lost_again_and_offers_no_moves()
    {
        // After the first block both the moves and the fitting pieces have run out, so the level
        // is lost outright instead of offering moves.
        using var game = Playing.Level(moves: 1, field: Chequered, pieces: SmallThenLarge(small: 1));
        game.Drop(game.Tray[0], at: (0, 0));
        game.WaitFor<LoseDialog>();
        // Each of these calls could end the level anew or open another dialog. One life gone, one
        // finish event and no dialog show that they have no effect after the loss.
        game.Run(GameEntryPoint.Required.CheckGameGoal);
        game.Run(GameEntryPoint.Required.RejectMoves);
        game.Run(GameUI.Required.ShowOutOfMovesDialog);
        game.Run(() => game.Dialog?.HideByButton());
        game.Wait(3f);

        Assert.Null(game.Dialog);
        Assert.Equal(4, game.Stored.HealthCount);
        Assert.Single(game.Events("level_finish"));
        Assert.Empty(game.Tray);
        Assert.All(game.LogLines, line => Assert.Contains(line, char.IsLetter));
    }

    [Fact]
    public void With_nothing_that_fits_a_full_ultimate_bar_keeps_the_level_alive()
    {
        using var game = Playing.Level(field: Chequered, pieces: SmallThenLarge(small: 1));
        // Charged before the drop, because once the last block is gone nothing fits and only the
        // full bar stands between the level and its loss.
        game.ChargeUltimate();
        game.Drop(game.Tray[0], at: (0, 0));
        game.Tap(Goals.UltimateButton);
        game.AssertViewsMatchTheField();
        Assert.False(Level.IsGameEnded);
        Assert.True(Field.CanPlaceAnyPiece());
    }

    [Fact]
    public void Parking_the_last_piece_for_a_tray_of_which_nothing_fits_ends_the_level()
    {
        // The first tray holds one piece, so parking it empties the tray and deals a new one,
        // again of squares that fit nowhere.
        var level = Playing.MadeUp(field: Chequered, pieces: SmallThenLarge(small: 0)) with { FirstFiguresCount = [1] };
        using var game = new Player().StartLevel(Playing.Veteran, level);
        game.Park(game.Tray[0]);
        game.WaitFor<LoseDialog>();
        Assert.Equal(4, game.Record.HealthCount);
    }

    [Fact]
    public void Turning_the_only_piece_that_fits_so_that_nothing_does_ends_the_level()
    {
        using var game = Playing.Level(
            field: [.. Chequered[..^2], "SSS.S.S.", "..SS.S.S"],
            pieces: [(CellType.Wood, "smallI"), .. SmallThenLarge(small: 0)],
            record: Stocked(boosters: 1));
        Assert.True(Field.CanPlaceAnyPiece());

        game.Tap(Picture.Rotate);
        game.Tap(Player.PointOf(game.Tray[0].Node.Position));
        game.Tap(Picture.TurnRight);
        game.Tap("Done");
        game.WaitFor<LoseDialog>();
        Assert.Equal(4, game.Record.HealthCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_level_that_cannot_be_left_can_be_tried_again_without_coins_or_lives(int wins)
    {
        using var game = Playing.Level(moves: 1, wins: wins);
        game.Run(MainManager.Required.RemoveHealthAfterLose);
        // With no lives and too few coins, the press on the 900 button leads to the shop, and
        // closing that leads back to the offer. Retry must work all the same.
        game.Record.HealthCount = 0;
        game.Drop(game.Tray[0], at: (0, 0));
        game.Tap("900");
        game.WaitFor<RealShopDialog>();
        game.CloseByCross();
        game.WaitFor<OutOfMovesDialog>();
        game.CloseByCross();
        game.Tap("Retry");
        game.WaitForNoDialog();

        game.Drop(game.Tray[0], at: (3, 3));
        // The single wood is the new block, so the field was reset; the lives stay at 0 rather
        // than dropping further.
        Assert.Equal((1, CellType.Wood, 0), (Count(CellType.Wood), At(3, 3), game.Record.HealthCount));
    }

    [Fact]
    public void A_level_that_follows_straight_on_a_win_shows_its_hud()
    {
        // The dropped block fills the line of eight, which meets the task of 8 wood. After this
        // first win the next level opens directly, without the village between.
        using var game = Playing.Level(field: [".WWWWWWW"], tasks: new() { [ResourceType.Wood] = 8 }, wins: 0);
        game.Drop(game.Tray[0], at: (0, 0));
        game.Tap("Claim");
        game.WaitForNoDialog();
        game.Wait(1f);

        Assert.False(GameEntryPoint.Required._gameData.IsGameEnded);
        Inspection.TheLevelShowsItsHud(game);
    }

    [Fact]
    public void An_offer_of_moves_that_waits_behind_the_question_to_leave_does_not_follow_to_the_village()
    {
        using var game = Playing.Level(moves: 1, field: ["WWWWWWW."]);
        game.Drop(game.Tray[0], at: (7, 0));
        // Asks while the icons of the last move are still flying, so the offer of moves comes due
        // behind the question and must be dropped on leaving.
        game.Run(SettingsManager.Required.AskGoToMeta);
        game.WaitUntil(() => DragManager.IsDragDisabled);
        game.Tap("Leave");
        game.Wait(2f);
        Assert.Equal(Scenes.Village, game.Scene);
        Assert.IsNotType<OutOfMovesDialog>(game.Dialog);
    }

    [Fact]
    public void A_piece_dropped_while_the_last_moves_icons_fly_is_paid_for_out_of_the_bought_moves()
    {
        using var game = Playing.Level(
            moves: 1, field: ["WWWWWWW."], record: save => save.SetResource(ResourceType.Coins, 900f));
        game.Drop(game.Tray[0], at: (7, 0));
        // Played with no moves left, before the offer has appeared. It is owed, and the 4 moves
        // left after buying already have it taken off; the next drop then costs one as usual.
        game.Drop(game.Tray[0], at: (0, 0));
        game.WaitFor<OutOfMovesDialog>();
        game.Tap("900");
        game.WaitUntil(() => game.Dialog is null);
        Assert.Equal((4, 0f), (Level.MovesLeft, game.Record.GetResource(ResourceType.Coins)));

        game.Drop(game.Tray[0], at: (1, 0));
        Assert.Equal(3, Level.MovesLeft);
    }

    [Fact]
    public void A_piece_in_hand_when_the_level_is_won_is_not_played_and_blocks_nothing_later()
    {
        using var game = Playing.Level(field: ["I......."], tasks: []);
        game.Drop(game.Tray[0], at: (0, 0));
        // Taken up before the win is decided and held until the dialog is open. The release must
        // end the drag without spending a move, so 19 counts only the first block.
        game.Press(Player.PointOf(game.Tray[0].Node.Position));
        game.WaitFor<WinDialog>();
        game.Release();
        Assert.False(DragManager.IsDraggingPiece);
        Assert.Equal(19, Level.MovesLeft);
    }

    [Fact]
    public void Leaving_while_the_winning_icon_flies_is_reported_only_as_leaving()
    {
        using var game = Playing.Level(field: ["I......."], tasks: []);
        game.Drop(game.Tray[0], at: (0, 0));
        game.Run(MainManager.Required.RemoveHealthAndGoToMeta);
        // Long enough for the icon to have landed, which must not report a win after the leaving.
        game.Wait(6f);
        Assert.Equal("leave", Assert.Single(game.Events("level_finish")).GetProperty("result").GetString());
    }

    [Fact]
    public void Closing_the_game_under_the_closing_stars_keeps_the_win_and_its_reward()
    {
        using var game = Playing.Level(field: ["I......."], tasks: []);
        game.Drop(game.Tray[0], at: (0, 0));
        // The level counts as ended before the dialog opens, so quitting here tests that the save
        // does not wait for Claim.
        game.WaitUntil(() => Level.IsGameEnded);
        game.Quit();

        var reward = game.Content.Campaign.LevelAfter(Playing.Veteran + 1).GoldAmount;
        Assert.Equal(Playing.Veteran + 1, game.Stored.CurMaxLevel);
        Assert.Equal(reward, game.Stored.GetResource(ResourceType.Coins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_is_saved_with_its_reward_as_soon_as_it_is_decided_and_paid_out_once(bool onTheDialog)
    {
        using var game = Playing.Level(field: ["I......."], tasks: []);
        game.Drop(game.Tray[0], at: (0, 0));
        game.WaitUntil(() => Level.IsGameEnded);
        if (onTheDialog)
        {
            game.WaitFor<WinDialog>();
        }
        else
        {
            // The closing stars are still running at this point, so the save below is read before
            // the win dialog has come.
            Assert.True(UltaManager.Required._ultimateIsActive);
        }

        var next = game.Content.Campaign.LevelAfter(Playing.Veteran + 1);
        var saved = game.Saved;
        Assert.Equal(
            (Playing.Veteran + 1, (float)next.GoldAmount, (float)next.MagicCubesCount),
            (saved.CurMaxLevel, saved.GetResource(ResourceType.Coins), saved.GetResource(ResourceType.MagicCube)));

        game.Tap("Claim");
        game.WaitUntil(() => game.Scene == Scenes.Village);
        game.Wait(1f);
        game.Settle();
        // The reward was already in the save, so Claim and the way to the village must not add it
        // again.
        Assert.Equal(saved.ResourcesCount, game.Record.ResourcesCount);
    }

    [Fact]
    public void Settings_opened_while_the_winning_icon_flies_make_way_for_the_win()
    {
        using var game = Playing.Level(field: ["I......."], tasks: []);
        game.Drop(game.Tray[0], at: (0, 0));
        game.Tap(Picture.Settings);
        // The dialog is open when the win comes due, and the wait below succeeds only if it gives
        // way without being closed by hand.
        Assert.IsType<GameSettingsDialog>(game.Dialog);
        game.WaitFor<WinDialog>();
    }

    [Fact]
    public void A_booster_taken_up_while_the_winning_icon_flies_is_put_away_free_of_charge()
    {
        using var game = Playing.Level(field: ["I......."], tasks: [], record: Stocked(boosters: 1));
        game.Drop(game.Tray[0], at: (0, 0));
        game.Tap(Picture.Hammer);
        Assert.True(Field._isDestroyPieceMode);

        game.WaitUntil(() => Level.IsGameEnded);
        // The hammer was in hand when the level ended, so this press must no longer strike or use
        // it up.
        game.Tap(Player.PointOf(new Int2(0, 0)));
        Assert.Equal(1f, game.Record.GetResource(ResourceType.HammerBooster));
    }

    [Fact]
    public void A_chest_opened_in_a_level_saves_its_piece_once()
    {
        using var game = Playing.Level();
        var before = game.Record.InventoryFigures.Count;
        game.Run(() => Field.GenerateAndOpenLootbox(null));
        var chest = game.WaitFor<LootboxDialog>();
        game.Run(chest.ClickContinue);
        game.WaitForNoDialog();
        // Counted in the stored record and not only in the running one, which shows that the piece
        // was written, and once only.
        Assert.Equal(before + 1, game.Stored.InventoryFigures.Count);
    }

    [Fact]
    public void Progress_weighs_every_task_the_same()
    {
        using var game = Playing.Level(
            field: ["SSSFWWW."], tasks: new() { [ResourceType.Wood] = 10, [ResourceType.Rocks] = 3 });
        game.Drop(game.Tray[0], at: (7, 0));
        game.Settle();
        Assert.Equal("6", Goals.TaskUIViews[0].CurrentTaskInfo.Text);
        // Four of 10 wood is 40 percent and three of 3 rocks is 100, so the mean is 70. Weighing
        // by amount would give 7 of 13, about 54.
        Assert.Equal(70f, TaskUtils.GetLevelProgress(Level), 0.01f);
    }

    /// <summary>
    /// Deals six pieces, the first few single blocks and the rest 2 by 2 squares. On the chequered
    /// field the count of small ones is thus the number of pieces that can be played.
    /// </summary>
    private static (CellType, string)[] SmallThenLarge(int small) =>
        [.. Enumerable.Range(0, 6).Select(index => (CellType.Wood, index < small ? "oneBlock" : "smallSquare"))];
}
