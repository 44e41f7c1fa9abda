/*
 * Drives the development panel as a developer would, by tapping its wrench and its entries, and
 * checks what reaches the record and the screen. Developer makes a player with the development
 * option set but not yet started, so each test picks its own starting point, such as a new record,
 * a level or the tutorial. The first test does without it, to show that the panel is then out of
 * reach.
 */
namespace Plovandra.Tests;

public sealed class AdminPanelTests
{
    [Fact]
    public void Without_the_development_option_there_is_no_way_to_open_it()
    {
        using var game = Playing.Level();
        Assert.False(Player.CanReach(AdminManager.Required.AdminToggle));
    }

    [Fact]
    public void Its_grants_reach_the_record_and_the_village_counters()
    {
        using var game = Developer();
        game.Start(game.NewRecord(Playing.Veteran));
        game.Tap(Picture.Wrench);
        // Two lives more and one fewer turn 5 into 5 + 2 - 1 = 6, so the panel may go past the
        // number that "Full lives" gives.
        foreach (var entry in new[] { "Resources", "Boosters", "Life +1", "Life +1", "Life -1" })
        {
            game.Tap(entry);
        }

        ResourceType[] types =
            [ResourceType.Wood, ResourceType.MagicCube, ResourceType.Coins, ResourceType.BombBooster];
        Assert.Equal([100f, 120f, 200f, 105f], types.Select(game.Record.GetResource));
        Assert.Equal(6, game.Record.HealthCount);
        Assert.NotNull(game.Find<Label>(label => label.Text == "200"));
        Assert.NotNull(game.Find<Label>(label => label.Text == "120"));
    }

    [Theory]
    [InlineData("Full lives")]
    [InlineData("Life +1")]
    public void Filling_the_lives_takes_their_countdown_off_the_screen(string entry)
    {
        using var game = Developer();
        game.Start(game.NewRecord(Playing.Veteran));
        // Matches a text that begins with 4 or 5 followed at once by m, such as 4m 59s; 59m or a
        // bare 5 does not match.
        bool IsCountingDown() => game.Find<Label>(label => label.Text is ['4' or '5', 'm', ..]) is not null;
        game.Tap(Picture.Wrench);
        game.Tap("Life -1");
        // Without this check the last one would pass even if no countdown had ever appeared.
        Assert.True(IsCountingDown());

        game.Tap(entry);
        Assert.Equal(5, game.Record.HealthCount);
        Assert.False(IsCountingDown());
    }

    [Fact]
    public void The_test_ad_grants_resources_and_the_free_piece_comes_at_once()
    {
        using var game = Developer();
        // A last piece dated tomorrow keeps the free one waiting, so it takes the panel's entry to
        // bring it now.
        var tomorrow = game.Host.Clock.Now.AddDays(1).ToDateText();
        game.Start(game.NewRecord(Playing.Veteran, record => record.LastGetPieceTime = tomorrow));
        game.Tap(Picture.Wrench);
        game.Tap("Test ad");
        game.WaitUntil(() => game.Record.GetResource(ResourceType.Wood) == 100f);

        game.Tap("Free piece");
        game.Tap(Picture.Wrench);
        game.Tap(MetaUI.Required.GetPieceButtonView.GetPieceButton);
        game.WaitFor<LootboxDialog>();
    }

    [Theory]
    [InlineData("the first level's hint")]
    [InlineData("a spotlit booster")]
    [InlineData("the village tutorial")]
    [InlineData("the out-of-moves offer")]
    public void A_jump_to_a_level_leaves_it_playable_from_the_middle_of(string situation)
    {
        using var game = situation switch
        {
            "the first level's hint" => Developer().Start(),
            "a spotlit booster" => Developer().StartLevel(wins: 4),
            "the village tutorial" => Developer().StartVillageTutorial(),
            _ => Developer().StartLevel(Playing.Veteran),
        };
        if (situation == "the out-of-moves offer")
        {
            game.Run(GameUI.Required.ShowOutOfMovesDialog);
        }

        game.Tap(Picture.Wrench);
        // The wheel needs the pointer over the list, so it is first moved onto a level button; the
        // list then scrolls and settles before 60 is tapped.
        game.MoveTo(Player.PointOf(game.Find<Button>(button => button.Node.Find<Label>().Any(l => l.Text == "7"))!));
        game.Wheel(-30f);
        game.Wait(1f);
        game.Tap("60");
        game.Tap(Picture.Wrench);
        game.Wait(1f);

        Assert.Equal(59, game.Stored.CurMaxLevel);
        Assert.Null(game.Dialog);
        Assert.False(SpotlightsManager.Required.SpotlightWithText.IsShown);
        Assert.True(new Robot(game).PlayMove());
    }

    [Fact]
    public void Its_switches_skip_tutorials_and_hide_every_canvas_but_its_own()
    {
        using var game = Developer().Start();
        game.Tap(Picture.Wrench);
        foreach (var toggle in AdminManager.Required.AdminPanelContainer.Find<Toggle>())
        {
            game.Tap(toggle);
        }

        game.Tap("Restart");
        game.Step(2);

        Assert.Null(game.Find<Tutorial>());
        Assert.True(game.Record.IsTutorialCompleted);
        // A canvas without a Group gives null here and fails, so it has to be hidden by an alpha
        // of 0.
        Assert.Equal(0f, GameUI.Required._mainCanvas.Get<Group>()?.Alpha);
        Assert.Null(AdminManager.Required.Node.Tag);
    }

    private static Player Developer() => new() { Options = new LaunchOptions { IsDevelopment = true } };
}
