/*
 * Checks how lives are lost and regained: one per five minutes, up to five, both in play and for
 * time spent away. The cases set the life count and the recovery stamp, or lose lives through
 * Main, then move time on by frames, by the host clock or by a relaunch.
 */
namespace Plovandra.Tests;

public sealed class LivesTests
{
    /// <summary>
    /// Looked up at each use, so after a relaunch it gives the manager of the new run.
    /// </summary>
    private static MainManager Main => MainManager.Required;

    /// <summary>
    /// Going from 5 to 4 writes a new stamp. From 7 or 3 the old stamp stays, because no timer is
    /// due or one is already running, and 0 does not go below zero.
    /// </summary>
    [Theory]
    [InlineData(7, 6, false)]
    [InlineData(5, 4, true)]
    [InlineData(3, 2, false)]
    [InlineData(0, 0, false)]
    public void Only_the_loss_that_leaves_four_lives_starts_the_timer(int lives, int livesAfter, bool startsTimer)
    {
        var stamp = new ManualClock().Now.AddMinutes(-1).ToDateText();
        using var game = Playing.Village(
            record => (record.HealthCount, record.LastHealthRecoveryTime) = (lives, stamp));
        game.Run(Main.RemoveHealthAfterLose);
        game.Wait(1f);

        Assert.Equal(livesAfter, game.Stored.HealthCount);
        Assert.Equal(startsTimer, game.Stored.LastHealthRecoveryTime != stamp);
    }

    [Fact]
    public void A_life_comes_back_after_five_minutes_of_play_but_none_during_a_pause()
    {
        using var game = Playing.Village();
        game.Run(Main.RemoveHealthAfterLose);
        game.World.SetPaused(true);
        game.Host.Clock.Now += TimeSpan.FromHours(1);
        game.World.SetPaused(false);
        game.FrameSeconds = 1f;
        // The paused hour must not count: 150 s of play leave half of the five minutes. At 299 s
        // the life is still missing, and at 301 s it is back.
        game.Wait(150f);
        Assert.NotNull(game.Find<Label>(label => label.Text is "2m 30s" or "2m 29s"));

        game.Wait(149f);
        Assert.Equal(4, game.Record.HealthCount);
        game.Wait(2f);
        Assert.Equal(5, game.Stored.HealthCount);
    }

    /// <summary>
    /// Starting from 1 life, 12 minutes give two lives and leave 2 minutes towards the next, so 3
    /// remain. 600 minutes would give 120, but the count stops at 5 with nothing to wait for.
    /// </summary>
    [Theory]
    [InlineData(12, 3, 3)]
    [InlineData(4, 1, 1)]
    [InlineData(600, 5, 0)]
    public void The_catch_up_gives_whole_lives_and_keeps_the_rest_of_the_time(
        int minutesAway, int lives, int minutesToNext)
    {
        using var game = Playing.Village();
        game.Record.HealthCount = 1;
        game.Record.LastHealthRecoveryTime = Main._currentGameTime.AddMinutes(-minutesAway).ToDateText();
        game.Run(Main.SetupHealth);

        Assert.Equal(lives, game.Record.HealthCount);
        Assert.Equal(minutesToNext, Main.GetTimeUntilNextHealth().TotalMinutes, 0.05);
    }

    [Fact]
    public void Lives_come_back_while_the_game_is_closed_and_the_next_one_counts_the_rest_of_the_absence()
    {
        using var game = Playing.Village();
        for (var loss = 0; loss < 4; loss++)
        {
            game.Run(Main.RemoveHealthAfterLose);
        }

        Assert.Equal(3, game.Relaunch(TimeSpan.FromMinutes(12)).Record.HealthCount);
        Assert.InRange(Main.GetTimeUntilNextHealth().TotalMinutes, 2.5, 3.0);
    }

    [Fact]
    public void A_long_frame_reaches_the_clock_a_second_at_a_time()
    {
        using var game = Playing.Village();
        var before = Main._currentGameTime;
        game.World.Step(5f);
        // A frame passes on one second at most and keeps the rest: of the 5 s, one arrives now and
        // four over the next four frames.
        Assert.Equal(1, (Main._currentGameTime - before).TotalSeconds);
        game.Step(4);
        Assert.Equal(5, (Main._currentGameTime - before).TotalSeconds);
    }
}
