/*
 * Checks that pieces reach the inventory once and survive whatever cuts their arrival short. Tests
 * prepare a record, act in the village, and then compare the cards on show with the last save.
 * Crash reopens the game from that save alone, so what is present afterwards must have been
 * written before. The inventory on screen may lag behind the save while a chest is unopened or
 * cards are still being drawn.
 */
using static Plovandra.Tests.Island;

namespace Plovandra.Tests;

public sealed class InventoryTests
{
    /// <summary>
    /// Ways to leave the lootbox dialog once it is showing. Each must end with the piece in the
    /// village, whether the chest was opened or not.
    /// </summary>
    private static readonly Dictionary<string, Action<Player>> Interruptions = new()
    {
        ["none"] = OpenChest,
        ["quit"] = game => game.Relaunch(),
        ["crash"] = game => game.Crash(),
        ["dialogs cleared"] = game => game.Run(DialogsManager.Required.CloseAllDialogs),
        ["scene change"] = game => Visit(game, Scenes.Level, Scenes.Village),
        ["opened after a scene change"] = game =>
        {
            Visit(game, Scenes.Village);
            OpenChest(game);
        },
    };

    public static TheoryData<string> InterruptionNames => [.. Interruptions.Keys];

    [Theory]
    [MemberData(nameof(InterruptionNames))]
    public void The_free_piece_arrives_exactly_once(string interruption)
    {
        using var game = With(".", record => record.GotPiecesCount = 0);
        // Tapped twice, so a second press that also granted a piece would show up as a second
        // card.
        game.DoubleTap(MetaUI.Required.GetPieceButtonView.GetPieceButton);
        game.WaitFor<LootboxDialog>();
        Interruptions[interruption](game);
        game.Wait(1f);
        Assert.Equal(CellType.Village, Assert.Single(game.Village.Inventory).Data.Type.CellType);
        Assert.Single(game.Saved.InventoryFigures);
        // The stored time lies about eight hours ahead of now. The tenth of an hour of slack
        // covers the time that the test itself takes.
        Assert.True(game.Saved.LastGetPieceTimeDateTime > MainManager.Required._currentGameTime.AddHours(7.9));
    }

    [Fact]
    public void Lootboxes_from_a_level_are_all_saved_before_the_first_is_opened()
    {
        using var game = With(".", record => record.UncollectedLootboxes = 3);
        // Loading alone has turned the three waiting boxes into saved pieces, before a chest is
        // touched.
        Assert.Equal((0, 3), (game.Saved.UncollectedLootboxes, game.Saved.InventoryFigures.Count));
        OpenChest(game);
        Assert.Single(game.Village.Inventory);
        game.Crash();
        Assert.Equal(3, game.Village.Inventory.Count);
    }

    [Fact]
    public void However_many_lootboxes_wait_for_the_village_none_is_lost()
    {
        using var game = With(".", record => record.UncollectedLootboxes = 150);
        // The sum is what must hold: a box may still be waiting or already be a piece, but it may
        // not be in neither place.
        Assert.Equal(150, game.Saved.UncollectedLootboxes + game.Saved.InventoryFigures.Count);
        game.Crash();
        Assert.Equal((0, 150), (game.Saved.UncollectedLootboxes, game.Saved.InventoryFigures.Count));
    }

    [Fact]
    public void A_save_made_while_the_icons_are_being_drawn_lacks_only_the_unknown_pieces()
    {
        var pieces = Enumerable.Repeat((CellType.Forest, "L"), 30).Append((CellType.Mountain, "I")).ToArray();
        // Two entries that cannot be resolved, one by its form and one by its cell type, stand
        // before 31 good ones, so skipping them must not disturb the rest.
        using var game = With(".", record => record.Carry([(CellType.Forest, "blob"), (CellType.Ice, "L"), .. pieces]));
        // At least one card and fewer than all, which proves that the drawing is still under way
        // when the save is made.
        Assert.InRange(game.Village.Inventory.Count, 1, pieces.Length - 1);
        Assert.Null(game.Find<PieceView>());
        game.Tap(MetaUI.Required.GetPieceButtonView.GetPieceButton);
        // The last figure is the free piece from the tap that caused the save, so it is left out
        // of the comparison.
        Assert.Equal(pieces, game.Saved.InventoryFigures.SkipLast(1).Select(p => (p.FormCellType, p.FormName)));
        Assert.Equal(2, game.LogLines.Count(line => line.StartsWith("Skipped an unknown", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_craft_saves_its_price_and_its_building_together_and_cannot_be_had_twice()
    {
        var recipe = Player.Shipped.Crafts.Crafts[0];
        using var game = With(".", record =>
        {
            record.CurMaxLevel = Player.Shipped.Campaign.SawmillUnlockLevel;
            // Two pieces would serve as the ingredient. The craft uses up the first, so the one
            // with form L must remain.
            record.Carry((recipe.NeededCell, "I"), (recipe.NeededCell, "L"));
            recipe.NeededResources.ToList().ForEach(part => record.SetResource(part.Key, part.Value));
        });
        game.Tap(MetaUI.Required.CraftButton);
        game.WaitFor<MetaCraftDialog>();
        game.Tap(game.Find<MetaCraft>()!.CraftButton);
        // Asks for the craft again past the dialog. The stock held exactly one price, so this call
        // must change nothing.
        game.Run(() => game.Village.Craft(recipe));
        game.Crash();
        Assert.Equal(
            [recipe.NeededCell, recipe.ResultCellTypeInfo.CellType],
            game.Village.Inventory.Select(card => card.Data.Type.CellType));
        Assert.Equal("L", game.Village.Inventory[0].Data.FormName);
        Assert.All(recipe.NeededResources.Keys, resource => Assert.Equal(0f, game.Stock(resource)));
    }

    [Fact]
    public void The_card_for_more_pieces_leads_to_the_shop_and_back_to_a_village_that_takes_taps()
    {
        using var game = With("f");
        game.OpenInventory();
        game.Tap("More");
        game.WaitFor<RealShopDialog>();
        game.Tap(Picture.TabVillage);
        game.Wait(1f);
        game.TapCell(At(0, 0));
        Assert.IsType<UpgradeTileDialog>(DialogsManager.Required.CurrentDialog);
    }

    private static void OpenChest(Player game)
    {
        var chest = game.WaitFor<LootboxDialog>();
        game.Tap(chest.OpenState.Find<Button>().First());
        // The button is looked up among inactive nodes too, as the continue state need not be
        // showing yet when the search runs.
        game.Tap(chest.ContinueState.Find<Button>(includeInactive: true).First());
        game.WaitUntil(() => chest.IsDestroyed);
    }

    private static void Visit(Player game, params string[] scenes)
    {
        foreach (var scene in scenes)
        {
            game.World.LoadScene(scene);
            game.Wait(1f);
        }
    }
}
