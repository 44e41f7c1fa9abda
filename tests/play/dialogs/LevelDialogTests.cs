/*
 * Plays the dialogs of a level through a simulated player: a test starts a game, taps buttons or
 * runs a manager's method, waits for the dialog, then checks the saved record, the scene or the
 * texts on show. OutOfMoves is the shared way to the offer of moves, and ButtonWith and Shows tell
 * buttons apart by their pictures. The managers are reached through static Required properties, so
 * they are read only after a game has started.
 */
namespace Plovandra.Tests;

public sealed class LevelDialogTests
{
    private static float MusicVolume => BackgroundMusicManager.Required._audioQueueMixer.VolumeMultiplier;

    [Fact]
    public void Closing_the_out_of_moves_offer_costs_one_life_however_often_it_is_tapped()
    {
        using var game = OutOfMoves(coins: 0);
        game.DoubleTap(ButtonWith(game, Picture.Close));

        game.WaitFor<LoseDialog>();
        // The record starts with five lives, so 4 means that one was taken; a second tap that
        // counted would leave 3.
        Assert.Equal(4, game.Record.HealthCount);
        Assert.Contains("Lives left: 4", game.DialogTexts);
    }

    [Fact]
    public void A_double_click_buys_moves_once_and_reaches_nothing_behind_the_hiding_dialog()
    {
        using var game = OutOfMoves(coins: 2000);
        game.DoubleTap(ButtonWith(game, Picture.Coin));

        // Both checks come before the wait, while the dialog is still on its way out and a second
        // tap could do harm.
        Assert.True(game.Dialog?.IsHiding);
        Assert.Empty(Player.ReachableButtons());
        game.WaitForNoDialog();
        // One purchase costs 900, so 2000 becomes 1100; paying twice would leave 200.
        Assert.Equal(1100f, game.Record.GetResource(ResourceType.Coins));
    }

    [Theory]
    [InlineData("Claim", Scenes.Village)]
    [InlineData("Retry", Scenes.Level)]
    [InlineData("Leave", Scenes.Village)]
    [InlineData(null, Scenes.Level)]
    public void The_music_is_silent_behind_a_result_and_comes_back_however_the_dialog_goes(string? button, string scene)
    {
        using var game = Playing.Level();
        // Retry and Restart end in a scene of the same name, so only the destruction of this first
        // scene proves that the level was really left.
        var level = game.World.Scene;
        game.Run(button == "Claim" ? GameUI.Required.ShowWinDialog : GameUI.Required.ShowLoseDialog);
        Assert.Equal(0f, MusicVolume);

        if (button is null)
        {
            game.Run(MainManager.Required.Restart);
        }
        else
        {
            game.Tap(button);
        }

        game.WaitForNoDialog();
        Assert.True(level.IsDestroyed);
        Assert.Equal((scene, 1f), (game.Scene, MusicVolume));
    }

    [Fact]
    public void The_win_shows_each_reward_under_its_own_picture()
    {
        using var game = Playing.Level();
        var dialog = game.Open<WinDialog>(new WinDialog.Data { ClickClaim = () => { }, Coins = 135, Cubes = 7 });

        Assert.Equal(["135", "7"], [AmountBeside(Picture.Coin), AmountBeside(Picture.MagicCube)]);

        // Goes from the picture up to its parent and down to the one label there, so swapped
        // amounts fail even though both numbers are on the screen.
        string AmountBeside(Picture picture) => dialog.Node.Find<Image>()
            .Single(image => image.Sprite == picture.Sprite).Node.Parent!.Find<Label>().Single().Text;
    }

    [Fact]
    public void Each_switch_shows_and_changes_its_own_setting()
    {
        // Sound starts off, so the three switches do not all look alike and one wired to the wrong
        // setting shows up.
        using var game = Playing.Level(record: record => record.SettingsData.IsSoundOn = false);
        game.Tap(Picture.Settings);
        var switches = game.WaitFor<GameSettingsDialog>().Node.Find<Toggle>().ToList();
        Assert.Equal(["On", "Off", "On"], game.DialogTexts.Where(text => text is "On" or "Off"));

        var settings = game.Record.SettingsData;
        // Each tap adds to the one before: from (true, false, true) music goes off, then sound
        // comes on, then vibration goes off. ConvertAll taps at once and in order, so the texts
        // read below are the final ones.
        var states = switches.ConvertAll(toggle =>
        {
            game.Tap(toggle);
            return (settings.IsMusicOn, settings.IsSoundOn, settings.IsVibrationOn);
        });
        Assert.Equal([(false, false, true), (false, true, true), (false, true, false)], states);
        Assert.Equal(["Off", "On", "Off"], game.DialogTexts.Where(text => text is "On" or "Off"));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_first_three_levels_cannot_be_left(int wins, bool canLeave)
    {
        using var game = Playing.Level(wins: wins);
        game.Tap(Picture.Settings);
        var dialog = game.WaitFor<GameSettingsDialog>();

        Assert.Equal(canLeave, Player.ReachableButtons().Any(button => Shows(button.Node, Picture.Exit)));
        Assert.Equal(!canLeave, Shows(dialog.Node, Picture.Lock));
    }

    [Theory]
    [InlineData("Keep playing", Scenes.Level, 5)]
    [InlineData("Leave", Scenes.Village, 4)]
    public void Leaving_costs_a_life_only_once_it_is_confirmed(string answer, string scene, int lives)
    {
        using var game = Playing.Level();
        game.Tap(Picture.Settings);
        // This Leave only raises the question. The answer may carry the same word, so the wait
        // below keeps the second tap off the settings.
        game.Tap("Leave");
        game.WaitFor<ExitGameDialog>();
        game.Tap(answer);

        game.WaitForNoDialog();
        Assert.Equal((scene, lives), (game.Scene, game.Record.HealthCount));
    }

    [Fact]
    public void Impatient_clicks_on_leave_do_not_confirm_the_question_that_pops_up_under_them()
    {
        using var game = Playing.Level();
        game.Tap(Picture.Settings);
        game.Tap("Leave");
        game.WaitUntil(() => game.Dialog is ExitGameDialog);
        // Half the pop-in time leaves the question on screen but still growing, which is when an
        // impatient click would land on its exit button.
        game.Wait(Motions.PopInSeconds / 2f);
        game.Tap(Player.PointOf(ButtonWith(game, Picture.Exit)));

        game.WaitFor<ExitGameDialog>();
        Assert.Equal(5, game.Record.HealthCount);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void The_recovery_offer_restarts_the_level_and_gives_a_life_only_to_those_without(int lives, int livesAfter)
    {
        using var game = Playing.Level();
        var level = game.World.Scene;
        game.Run(MainManager.Required.RemoveHealthAfterLose);
        // Set after the loss has been processed, so the case's own number stands whatever that
        // call did to the lives.
        game.Record.HealthCount = lives;
        game.Open<RecoveryHealthDialog>();
        game.Tap(Picture.Video);

        // The scene's name is the same before and after the restart, so the old scene's end is
        // awaited first.
        game.WaitUntil(() => level.IsDestroyed);
        game.WaitForNoDialog();
        Assert.Equal((Scenes.Level, livesAfter), (game.Scene, game.Record.HealthCount));
    }

    [Fact]
    public void The_placeholder_ad_ignores_a_click_and_ends_by_itself_and_a_message_waits_its_turn()
    {
        using var game = Playing.Level();
        var ad = game.Open<AdDialog>();
        var message = new TextDialog.Data { Title = "News", MainText = "A letter has come." };
        game.Run(() => DialogsManager.Required.ShowDialogWithData(new DialogWithData(typeof(TextDialog), message)));
        game.Tap(Screen.Size / 2f);
        Assert.False(ad.IsHiding);

        // Nothing in the test closes the ad, so the arrival of the queued message shows that the
        // ad ended by itself.
        game.WaitFor<TextDialog>();
        Assert.Equal(["News", "A letter has come.", "Ok"], game.DialogTexts);
        game.Tap("Ok");
        game.WaitForNoDialog();
    }

    /// <summary>
    /// One move is granted and one piece is dropped, which uses it up and brings the offer. The
    /// caller disposes of the returned game.
    /// </summary>
    private static Player OutOfMoves(int coins)
    {
        var game = Playing.Level(moves: 1, record: record => record.SetResource(ResourceType.Coins, coins));
        game.Drop(game.Tray[0], at: (0, 0));
        game.WaitFor<OutOfMovesDialog>();
        return game;
    }

    /// <summary>
    /// Needs an open dialog with exactly one button showing the picture; Single throws on none or
    /// on several.
    /// </summary>
    private static Button ButtonWith(Player game, Picture picture) =>
        game.Dialog!.Node.Find<Button>().Single(button => Shows(button.Node, picture));

    private static bool Shows(Node node, Picture picture) =>
        node.Find<Image>().Any(image => image.Sprite == picture.Sprite);
}
