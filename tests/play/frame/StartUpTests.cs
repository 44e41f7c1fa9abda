/*
 * Follows the game from launch to its first scene: what a first run creates and reports, which
 * records are kept, and how start-up copes with services that fail or stay silent. Cases that need
 * a particular record store it before starting; the others use a ready village or level. Analytics
 * are read back per service from the events the player object collects.
 */
namespace Plovandra.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_launch_makes_a_record_reports_itself_three_ways_and_opens_the_first_level()
    {
        using var game = Playing.Fresh();

        Assert.Equal(Scenes.Level, game.Scene);
        Assert.Contains("Saved version: 0.0.0, current version: 1.0.0", game.LogLines);
        Assert.Contains("\"AppVersion\":1000000", game.ReadFile("prefs.json"));
        Assert.False(game.Stored.FirstLaunch);
        // A new record locks 196 village cells, a 14 by 14 block's worth.
        Assert.Equal(
            14 * 14, game.Stored.FieldRows.Sum(row => row.RowCells.Count(c => c.CellType == CellType.LockedMetaCell)));
        // One flag in three forms: a string for attribution, a JSON boolean for app and the number
        // 1 for typed.
        Assert.Equal(
            ["\"True\"", "true", "1"],
            new[] { "attribution", "app", "typed" }
                .Select(service => game.Events("technical", service).Single().GetProperty("first_start").GetRawText()));
    }

    /// <summary>
    /// Version 105 is too old and 106 is kept, but only with the tutorial done; otherwise the wins
    /// go back to 0 and the launch counts as a first start. A kept record opens the village from 3
    /// wins and a level below that.
    /// </summary>
    [Theory]
    [InlineData(105, true, 3, 0, Scenes.Level)]
    [InlineData(106, false, 3, 0, Scenes.Level)]
    [InlineData(106, true, 2, 2, Scenes.Level)]
    [InlineData(106, true, 3, 3, Scenes.Village)]
    public void A_record_is_kept_only_if_it_is_recent_enough_and_past_the_tutorial(
        int version, bool isTutorialCompleted, int wins, int winsAfter, string scene)
    {
        using var game = new Player();
        game.Store(game.NewRecord(wins, record => record.IsTutorialCompleted = isTutorialCompleted));
        // The closing brace in the search text ties the match to a number that ends its object, so
        // another 1000000 in the record is left alone.
        game.Rewrite("prefs.json", text => text.Replace("1000000}", $"{version}}}"));
        game.Start();

        Assert.Equal((winsAfter, scene), (game.Record.CurMaxLevel, game.Scene));
        Assert.Equal(winsAfter == 0, game.Events("technical").Single().GetProperty("first_start").GetBoolean());
    }

    /// <summary>
    /// The limits run from launch to the level. A service that fails to start or never answers may
    /// cost seconds, but must not block the game.
    /// </summary>
    [Theory]
    [InlineData(ServiceMood.Works, 0.5f)]
    [InlineData(ServiceMood.FailsToStart, 3.5f)]
    [InlineData(ServiceMood.Fails, 0.5f)]
    [InlineData(ServiceMood.NeverAnswers, 6.5f)]
    public void The_game_starts_and_plays_whatever_the_services_do(ServiceMood mood, float atMostSeconds)
    {
        using var game = new Player { Options = new() { Services = new(mood) } };
        game.Launch().WaitUntil(() => game.Scene == Scenes.Level, atMostSeconds);
        game.Wait(1f);

        Assert.True(new Robot(game).PlayLevel().IsWon);
        game.WaitFor<WinDialog>();
    }

    [Fact]
    public void The_level_built_during_the_loading_wait_names_the_level_that_the_record_holds_when_it_comes()
    {
        // The player's wins are set as the loading scene ends, when the level may have been built already.
        using var game = new Player().StartLevel(wins: 6);

        Assert.Contains(
            World.FindAll<Label>(), label => label.Text == "Level 7" && label.Node.IsActiveInWorld);
    }

    [Fact]
    public void One_analytics_service_that_fails_keeps_no_event_from_the_others()
    {
        using var game = new Player { Options = new() { Services = new() { Attribution = ServiceMood.Fails } } };
        game.Start();

        Assert.Contains("The attribution analytics service is unavailable.", game.LogLines);
        Assert.Single(game.Events("level_start", "typed"));
    }

    [Fact]
    public void Each_analytics_service_gets_values_in_its_own_forms()
    {
        using var game = Playing.Village();
        game.Run(() => KelvaneAnalyticsManager.Required.SendCustomEvent(
            "probe", new() { ["a"] = CellType.Village, ["b"] = 3m, ["c"] = null, ["d"] = 7L }, false));

        // Attribution turns values into strings, with null as an empty one. App keeps JSON types
        // and sends the enum as its number, 100. Typed keeps only the long, so the enum, the
        // decimal and the null are dropped.
        Assert.Equal(
            ["""{"a":"Village","b":"3","c":"","d":"7"}""", """{"a":100,"b":3,"c":null,"d":7}""", """{"d":7}"""],
            new[] { "attribution", "app", "typed" }
                .Select(service => game.Events("probe", service).Single().GetRawText()));
    }

    [Fact]
    public void A_second_copy_of_a_service_gives_way_to_the_first()
    {
        using var game = Playing.Village();
        var (first, second) = (AdsFreeManager.Required, game.World.Scene.Add(new Node()).Attach(new AdsFreeManager()));
        // The first copy has held Instance since start-up, so the second must give way even though
        // its Init is called earlier here.
        game.Run(second.Init);
        game.Run(first.Init);
        game.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, AdsFreeManager.Instance);
    }

    [Fact]
    public void Only_focused_play_is_counted_and_the_count_carries_over_to_the_next_launch()
    {
        using var game = Playing.Village(record => (record.SessionSeconds, record.SessionMinutes) = (50f, 4));
        game.FrameSeconds = 1f;
        game.World.HasFocus = false;
        game.Wait(120f);
        Assert.Empty(game.Events("timer"));

        game.World.HasFocus = true;
        game.Wait(30f);
        game.Quit();
        // 50 s carried over plus 30 s in focus make 80: one full minute, taking 4 to 5, and about
        // 20 s left over. The two minutes without focus add nothing.
        Assert.Equal("5", game.Events("timer").Single().GetProperty("time").GetString());
        Assert.InRange(game.Stored.SessionSeconds, 20f, 22f);
    }
}
