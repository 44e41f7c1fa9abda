/*
 * Plays levels through simulated input and checks how their tutorials show hints, report steps and
 * clean up when done. Each test starts a level with StartLevel, acts on the returned game, lets
 * game time pass with Wait, then reads hints from the shared SpotlightsManager, and events or
 * booster counts from the game. A level is chosen by the wins before it, so wins: 4 starts level
 * 5.
 */
namespace Plovandra.Tests;

public sealed class LevelTutorialTests
{
    private static SpotlightsManager Hints => SpotlightsManager.Required;

    /// <summary>
    /// The strings after the type are the step names expected, in exact order. A row without them,
    /// such as level 3, demands that no tutorial event is sent.
    /// </summary>
    [Theory]
    [InlineData(1, typeof(LevelOneTutorial), "1_firstLevelTutoial", "2_firstLevelTutoial")]
    [InlineData(2, typeof(TutorialObjectHidedAfterTap), "Level2_Tutorial")]
    [InlineData(3, typeof(TutorialThirdUIElementsView))]
    [InlineData(4, typeof(BoxTutorial), "_boxTutorial")]
    [InlineData(5, typeof(TutorialHammerView), "_hammerTutorial")]
    [InlineData(6, typeof(MechanicOneStepTutorial))]
    [InlineData(8, typeof(TutorialDynamiteView), "_dynamiteTutorial")]
    [InlineData(11, typeof(TutorialShuffleView), "_shuffleTutorial")]
    [InlineData(13, typeof(LevelCrystalMinesTutorial))]
    public void Each_tutorial_reports_its_steps_and_leaves_nothing_behind(int level, Type kind, params string[] steps)
    {
        using var game = new Player().StartLevel(wins: level - 1);
        var tutorial = game.Find<Tutorial>();
        Assert.IsType(kind, tutorial);

        var robot = new Robot(game);
        // Tutorials may need different numbers of moves, so the loop stops once this one is
        // destroyed and gives up after five.
        for (var moves = 0; moves < 5 && !tutorial!.IsDestroyed; moves++)
        {
            robot.PlayMove();
            game.Wait(2f);
        }

        Assert.True(tutorial!.IsDestroyed);
        Assert.Equal(steps, game.Events("tutorial").Select(data => data.GetProperty("step_name").GetString()));
        Assert.False(Hints.SpotlightWithText.IsShown);
        Assert.Null(Hints.FingerHint);
        Assert.Empty(HighlightObjectsHelper.Required.Markers);
        Assert.DoesNotContain(World.FindAll<MeshView>(), mesh => mesh.Node.Layer == Layers.Highlighted);
        var goals = GameUI.Required.GoalView;
        Assert.True(goals.Witch.IsActiveInWorld && goals.SettingsButton.IsActiveInWorld);
        Assert.Equal(level >= 3, GameUI.Required._ultimateContainer.IsActiveInWorld);
    }

    [Fact]
    public void Stray_taps_and_a_wrong_drop_leave_the_first_hint_standing()
    {
        using var game = Playing.Fresh();
        game.Tap(Screen.Size / 2f);
        game.Drop(game.Tray[0], at: (0, 0));
        game.Wait(2f);

        Assert.NotNull(Hints.FingerHint);
        Assert.Single(game.Events("tutorial"));
    }

    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(12f, 12f)]
    public void A_booster_tutorial_tops_the_count_up_and_never_takes_any_away(float before, float after)
    {
        // The first argument is wins, so this is level 5 with the hammer tutorial. A count of 0 is
        // raised to 5, while 12 is already above that and stays.
        using var game = new Player().StartLevel(
            4, change: record => record.SetResource(ResourceType.HammerBooster, before));
        Assert.Equal(after, game.Record.GetResource(ResourceType.HammerBooster));
    }

    [Fact]
    public void A_press_that_comes_before_the_hand_does_not_leave_it_on_the_screen()
    {
        using var game = new Player().StartLevel(wins: 4);
        game.Run(MainManager.Required.Restart);
        // The tap lands 0.35 seconds after the restart, ahead of the hand; the longer wait below
        // gives a late hand time to appear.
        game.Wait(0.35f);
        game.Tap(GameUI.Required.GameBoostersButtons._hummerButton);
        game.Wait(1f);

        Assert.Null(game.Find<Tutorial>());
        Assert.Null(Hints.FingerHint);
    }

    [Fact]
    public void While_a_booster_is_spotlit_nothing_else_can_be_pressed_or_dragged()
    {
        using var game = new Player().StartLevel(wins: 7);
        var moves = GameEntryPoint.Required._gameData.MovesLeft;
        // The drop uses an origin where the piece does fit, so an unchanged move count shows that
        // input was blocked, not that the move was illegal.
        game.Drop(game.Tray[0], PieceUtils.FittingOrigins(GameFieldManager.Required._field, game.Tray[0].Data).First());

        Assert.Equal(moves, GameEntryPoint.Required._gameData.MovesLeft);
        Assert.Equal([GameUI.Required.GameBoostersButtons._dinamyteButton], Player.ReachableButtons());
    }
}
