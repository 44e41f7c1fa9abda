/*
 * Leads a player through the village tutorial and checks its hints, words, step events and saved
 * result. The step number held by MetaTutorial drives the flow: Reach finishes steps until the
 * wanted one, and Said waits for the witch to finish and returns her words. Tests that need
 * particular tiles in the inventory change the game's content before starting it. Hints are read
 * from the shared SpotlightsManager, so they reflect the game that is running.
 */
namespace Plovandra.Tests;

public sealed class VillageTutorialTests
{
    private static SpotlightsManager Hints => SpotlightsManager.Required;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(450, 1000)]
    [InlineData(1280, 720)]
    public void The_hints_alone_lead_through_all_eight_steps_with_no_bubble_in_the_way(int width, int height)
    {
        using var game = new Player { WindowSize = (width, height) }.StartVillageTutorial();
        // Finishing the last step leaves the village, and that change of scene is what ends the
        // loop.
        while (game.Scene == Scenes.Village)
        {
            game.Wait(2f);
            var spotlight = Hints.SpotlightWithText;
            var bubble = spotlight.TextBubble.ScreenArea;
            // A rectangle equals its intersection with the screen only when no part of it sticks
            // out.
            Assert.Equal(bubble, bubble.Intersect(new Rect(Vector2.Zero, Screen.Size)));
            if (spotlight.SpotlitButton is { } button)
            {
                Assert.True(Vector2.Distance(Player.PointOf(button), spotlight.ShadowCenter.ScreenArea.Centre) < 1f);
                Assert.False(bubble.Overlaps(button.Box.ScreenArea));
            }

            game.FinishVillageStep();
        }

        // Take(8) limits the check to the village steps, since the game has moved on to another
        // scene by now and later tutorial events are not of interest here.
        Assert.Equal(
            Enumerable.Range(1, 8).Select(step => $"{step}_metaTutoial"),
            game.Events("tutorial").Select(data => data.GetProperty("step_name").GetString()).Take(8));
        Assert.Null(Hints.FingerHint);
        Assert.False(Hints.SpotlightWithText.IsShown);
        // The flag is read from the stored save after quitting, so it must have been written out
        // and not just set in the running record.
        game.Quit();
        Assert.True(game.Stored.IsTutorialCompleted);
    }

    [Fact]
    public void Hammering_on_the_zone_and_its_offer_before_the_hint_is_up_still_leads_on()
    {
        using var game = new Player().StartVillageTutorial();
        game.TapCell((5, 5));
        var offer = MetaWorldCanvasView.Required.UnlockFieldCellsView.UnlockButton;
        // Twenty rounds of taps press the offer far more often than needed. Zone 1 must still be
        // unlocked, the cubes must end at exactly 0, and the tutorial must go on to step 3.
        for (var tap = 0; tap < 20; tap++)
        {
            game.Tap(Player.PointOf(offer));
            game.Tap(new Vector2(100f, 500f));
        }

        game.WaitUntil(() => game.Find<MetaTutorial>()?.Step == 3);
        Assert.DoesNotContain(1, game.Record.RemainedLockedZones);
        Assert.Equal(0f, game.Record.GetResource(ResourceType.MagicCube));
    }

    [Fact]
    public void Building_with_the_other_piece_first_ends_the_dragging_steps_too()
    {
        using var game = Reach(step: 5, new Player().StartVillageTutorial());
        game.Build(World.FindAll<InventoryCellView>().Last(), at: (3, 3));
        // One build finishes both dragging steps, so the tutorial goes from 5 straight to 7
        // without a second piece being dragged.
        Assert.Equal(7, game.Find<MetaTutorial>()?.Step);
    }

    [Fact]
    public void Without_houses_in_the_inventory_the_hand_points_at_the_first_piece()
    {
        using var game = new Player();
        game.Content = game.Content with { Village = game.Content.Village with { CellsToSpawn = [CellType.Forest] } };
        // The record starts with one piece got and none placed, and with Forest as the only type
        // to spawn there are no houses for the hand to prefer.
        game.Start(game.NewRecord(3, record => (record.PlacedInMetaPiecesCount, record.GotPiecesCount) = (0, 1)));
        Reach(step: 5, game);
        Assert.Equal(Player.PointOf(World.FindAll<InventoryCellView>().First().EventTrigger), Hints.FingerHint?.Start);
    }

    [Theory]
    [InlineData(CellType.Forest, "the forest", "your forest brings in wood")]
    [InlineData(CellType.Mountain, "the mountain", "your mountain brings in stone")]
    [InlineData(CellType.MetalMines, "the metal mine", "your metal mine brings in metal")]
    [InlineData(CellType.Village, "the houses", "they earn coins")]
    public void The_witch_names_the_tile_to_build_and_what_it_earns(CellType tile, string named, string earns)
    {
        using var game = new Player();
        game.Content = game.Content with { Village = game.Content.Village with { CellsToSpawn = [tile] } };
        game.Start(game.NewRecord(3, record => (record.PlacedInMetaPiecesCount, record.GotPiecesCount) = (0, 1)));
        Assert.Equal($"Drag {named} onto your land!", Said(Reach(step: 5, game)));
        Assert.Equal($"Lovely, {earns} while you are away!", Said(Reach(step: 7, game)));
    }

    [Fact]
    public void Praise_is_for_the_tile_that_was_built_not_for_the_one_pointed_at()
    {
        using var game = new Player();
        game.Content = game.Content with { Village = game.Content.Village with { CellsToSpawn = [CellType.Forest] } };
        // The tutorial's own start does supply houses, so the hint names them although a forest is
        // in the inventory too. Building that forest separates the tile pointed at from the tile
        // praised.
        Reach(step: 5, game.StartVillageTutorial());
        Assert.Equal("Drag the houses onto your land!", Said(game));
        var forest = World.FindAll<InventoryCellView>().Single(cell => cell.Data.Type.CellType == CellType.Forest);
        game.Build(forest, at: (3, 3));
        Assert.Equal("Lovely, your forest brings in wood while you are away!", Said(game));
    }

    [Fact]
    public void A_player_who_drags_across_the_island_while_the_clouds_clear_leaves_the_tutorial_in_view()
    {
        using var game = Reach(step: 2, new Player().StartVillageTutorial());
        var rig = MetaFieldManager.Required.CameraContainer.Position;
        game.Tap(Player.PointOf(MetaWorldCanvasView.Required.UnlockFieldCellsView.UnlockButton));
        // Twelve sweeps of 20 frames give 240 frames of dragging right after the unlock, so a
        // moment in which panning is let through would shift the camera container.
        for (var sweep = 0; sweep < 12; sweep++)
        {
            game.Drag(new Vector2(200f, 1400f), new Vector2(900f, 700f), frames: 20);
        }

        Assert.Equal(rig, MetaFieldManager.Required.CameraContainer.Position);
    }

    /// <summary>What the witch has finished saying, in a bubble that is wholly on the screen and clear of her hole.</summary>
    private static string Said(Player game)
    {
        // Hints are typed letter by letter, so reading sooner could return while the bubble is
        // still moving or its words are still appearing.
        game.Wait(3f);
        var spotlight = Hints.SpotlightWithText;
        var bubble = spotlight.TextBubble.ScreenArea;
        Assert.Equal(bubble, bubble.Intersect(new Rect(Vector2.Zero, Screen.Size)));
        Assert.False(spotlight.SpotlitButton is { } button && bubble.Overlaps(button.Box.ScreenArea));
        return spotlight.HintText.Text;
    }

    /// <summary>
    /// Returns the same game it was given, so a caller can wrap the call in using. If the tutorial
    /// is gone, the comparison with null is false and the loop ends instead of running forever.
    /// </summary>
    private static Player Reach(int step, Player game)
    {
        while (game.Find<MetaTutorial>()?.Step < step)
        {
            game.FinishVillageStep();
            game.Wait(1f);
        }

        return game;
    }
}
