/*
 * Builds, hammers, drags and pans in the village, then checks tiles, saved piece forms, income and
 * inventory. With draws a small map and starts the game on it, and At turns a map position into a
 * field cell. In a map, "/" separates rows and the last row is y = 0; "+" marks the other cells of
 * a building whose letter stands at its lower left. FigureFormsData lists the cells of each piece
 * and has to agree with the tile grid, which many tests check after loading, building or
 * hammering. Build and Hammer are used with the inventory open, while marks are collected with it
 * closed.
 */
using static Plovandra.Tests.Held;
using static Plovandra.Tests.Island;

namespace Plovandra.Tests;

public sealed class BuildingTests
{
    [Fact]
    public void A_piece_between_two_groups_pays_both_out_and_leaves_one_mark()
    {
        // The gap at x = 1 keeps the forests apart, so two groups ripen with a mark each until the
        // carried block fills it.
        using var game = With("f.F", record => record.Carry((CellType.Forest, "oneBlock")));
        game.Ripen();
        Assert.Equal(2, game.Marks.Count());

        game.OpenInventory();
        game.Build(game.Village.Inventory[0], At(1, 0));
        game.CloseInventory();
        Assert.Empty(game.Marks);
        game.Settle();
        var held = Info(CellType.Forest).MaxAfkCapacity + Info(CellType.ForestLevel2).MaxAfkCapacity;
        Assert.Equal(held, game.Stock(ResourceType.Wood));

        game.Ripen();
        game.Tap(Assert.Single(game.Marks).Node.Get<Button>()!);
        game.Settle();
        // The first held was paid when the groups merged. The joined group then holds the two old
        // tiles plus the new plain forest, which adds held and one more Forest capacity.
        Assert.Equal((2 * held) + Info(CellType.Forest).MaxAfkCapacity, game.Stock(ResourceType.Wood));
        Assert.Empty(game.Marks);
    }

    [Fact]
    public void Every_save_holds_a_form_for_each_tile_and_none_for_a_hammered_one()
    {
        using var game = With("r", record => record.Carry((CellType.Forest, "smallI")));
        game.OpenInventory();
        game.Build(game.Village.Inventory[0], At(1, 1));
        // No save is requested before this line, so building has to write the save by itself. The
        // two-cell piece placed at (1, 1) also covers (2, 1) and gets one form of its own.
        Assert.Equal([[At(0, 0)], [At(1, 1), At(2, 1)]], game.Saved.FigureFormsData.Select(f => f.FormCoordinates));
        Assert.Empty(game.Saved.InventoryFigures);

        game.Hammer(At(0, 0));
        game.Run(StorageManager.SaveGame);
        Assert.Equal([At(1, 1), At(2, 1)], Assert.Single(game.Saved.FigureFormsData).FormCoordinates);
        Assert.Equal(CellType.Empty, game.Saved.FieldRows.At(At(0, 0)).CellType);
        // Single also requires that each village event carries exactly one property, whose name is
        // compared here in the order the events were sent.
        Assert.Equal(
            ["block_placed", "resource_collect", "block_delete"],
            game.Events("meta_village").Select(data => data.EnumerateObject().Single().Name));
        Assert.All(game.LogLines, line => Assert.Contains(line, char.IsLetter));
    }

    [Fact]
    public void A_save_whose_forms_do_not_match_its_tiles_is_mended_as_it_loads()
    {
        // The saved form joins a real cell to one that is not part of this map and leaves out the
        // second tile. Loading must replace it with one form per tile, while the two adjacent
        // forests still ripen as one group.
        using var game = With("ff", record => record.FigureFormsData = [new([(0, 0), (40, 40)])]);
        Assert.Equal([[At(0, 0)], [At(1, 0)]], game.Record.FigureFormsData.Select(f => f.FormCoordinates));
        game.Ripen();
        Assert.Single(game.Marks);
    }

    /// <summary>
    /// The saved form holds either the sawmill's lettered cell or the opposite corner. From either
    /// one, loading has to recover all four cells, or the hammer would leave parts standing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void A_sawmill_whose_saved_form_names_one_of_its_cells_is_hammered_away_whole(int x, int y)
    {
        using var game = With("++/S+", record => record.FigureFormsData = [new([At(x, y)])]);
        // The order matters, because the form is compared as a sequence: x runs slowest and y
        // fastest.
        Int2[] sawmill = [At(0, 0), At(0, 1), At(1, 0), At(1, 1)];
        Assert.Equal(sawmill, Assert.Single(game.Record.FigureFormsData).FormCoordinates);

        game.OpenInventory();
        game.Hammer(At(1, 1));
        Assert.All(sawmill, cell => Assert.Equal(CellType.Empty, game.TypeAt(cell)));
        Assert.Empty(game.Record.FigureFormsData);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(17)]
    public void A_save_with_a_grid_of_another_size_keeps_its_village_and_its_clouds(int size)
    {
        using var game = With("++/v+", record =>
        {
            record.FieldRows = VillageGrid.Resized(record.FieldRows, size, []);
            // Only the last zone stays locked, so its cells must come back as clouds on the grid
            // once it has its proper size again.
            record.RemainedLockedZones = [GameDataForSave.ZoneCount];
        });
        Assert.Equal(game.Content.Village.FieldSize, game.Record.FieldRows.Length);
        Assert.Equal(CellType.Village, game.TypeAt(At(0, 0)));
        Assert.All(
            game.Village.LockedCellGroups[GameDataForSave.ZoneCount],
            cell => Assert.Equal(CellType.LockedMetaCell, game.TypeAt(cell)));
        // Nothing had to be left out of the village, so no copy of the old save is kept.
        Assert.Empty(KeptFiles(game));
    }

    [Fact]
    public void A_grid_cut_down_to_size_says_what_it_left_out_and_keeps_the_save_as_it_was_found()
    {
        var game = new Player();
        game.Store(game.NewRecord(Playing.Veteran, record =>
        {
            record.Draw(GameDataForSave.ZoneCount, "f");
            record.FieldRows = VillageGrid.Resized(record.FieldRows, 20, []);
            // These four cells lie outside the grid the game keeps, so the cottage is what gets
            // left out. The first cell carries the Village type and the other three are
            // BuildingPart, as for any two-by-two building.
            Int2[] cottage = [(16, 16), (16, 17), (17, 16), (17, 17)];
            foreach (var cell in cottage)
            {
                record.FieldRows.At(cell) = new(cell == cottage[0] ? CellType.Village : CellType.BuildingPart, 9f);
            }

            record.FigureFormsData.Add(new(cottage));
        }));
        // Read before the start, because the game writes the save anew in its own grid size. The
        // kept copy must equal this text exactly.
        var found = game.ReadFile("prefs.json");
        using (game.Start())
        {
            game.Wait(1f);
            Assert.Equal(CellType.Forest, game.TypeAt((0, 0)));
            Assert.Single(game.LogLines, line => line.Contains("Cottage at (16, 16)"));
            game.Quit();
        }

        Assert.Equal(found, game.ReadFile(Assert.Single(KeptFiles(game))));
        Assert.Equal(game.Content.Village.FieldSize, game.Stored.FieldRows.Length);
    }

    [Fact]
    public void The_hammer_splits_a_group_and_a_second_blow_on_the_hole_costs_nothing()
    {
        using var game = With("fFf");
        var hammers = game.Record.MetaHummerCount;
        game.OpenInventory();
        game.Hammer(At(1, 0));
        // The cell is already empty, so this blow must not be charged: the count falls by one in
        // total. The two outer forests then ripen as separate groups.
        game.Hammer(At(1, 0));
        Assert.Equal(hammers - 1, game.Record.MetaHummerCount);
        game.CloseInventory();
        game.Ripen();
        Assert.Equal(2, game.Marks.Count());
    }

    [Fact]
    public void Hammering_a_piece_with_a_gap_in_it_leaves_no_group_behind()
    {
        // One form spans both forests although they do not touch. Hammering either cell removes
        // the whole piece, so both tiles must pay out what they hold, giving twice the capacity,
        // and neither mark may remain.
        using var game = With("f.f", record => record.FigureFormsData = [new([At(0, 0), At(2, 0)])]);
        game.Ripen();
        game.OpenInventory();
        game.Hammer(At(0, 0));
        game.CloseInventory();
        game.Settle();
        Assert.Equal(2 * Info(CellType.Forest).MaxAfkCapacity, game.Stock(ResourceType.Wood));
        Assert.Empty(game.Marks);
    }

    [Fact]
    public void The_hammer_spares_houses_and_takes_a_whole_sawmill_with_its_bonus()
    {
        // The house covers (0, 1) to (1, 2), the sawmill (3, 0) to (4, 1), and the forest at (2,
        // 0) stands beside the sawmill. The blow at (1, 2) hits a part of the house and changes
        // nothing, while the one at (4, 1) clears the sawmill and returns the forest to its plain
        // rate.
        using var game = With("++.../v+.++/..fS+");
        var plain = Info(CellType.Forest).AfkProduceCountPerHour;
        Assert.Equal(plain * game.Content.Village.SawmillMultiplier, WoodPerHour(), 0.001f);

        game.OpenInventory();
        game.Hammer(At(1, 2));
        Assert.Equal(CellType.Village, game.TypeAt(At(0, 1)));
        game.Hammer(At(4, 1));
        Assert.Equal([CellType.Empty, CellType.Empty], [game.TypeAt(At(3, 0)), game.TypeAt(At(4, 1))]);
        Assert.Equal(plain, WoodPerHour(), 0.001f);

        float WoodPerHour() => game.Village.GetAllResourceInfoForDialog()[ResourceType.Wood];
    }

    [Theory]
    [InlineData("A", false)]
    [InlineData("Y", false)]
    [InlineData("N", false)]
    [InlineData("T", false)]
    [InlineData("w", true)]
    public void The_hammer_takes_a_tile_only_when_it_lights_it(string map, bool isHammerable)
    {
        using var game = With(map);
        var (tile, hammers) = (game.TypeAt(At(0, 0)), game.Record.MetaHummerCount);
        game.OpenInventory();
        game.Tap(Picture.Hammer);
        // Taken before the tap, because the highlight is gone once the hammer has been used, as
        // the last assertion requires.
        var isLit = game.Village._cells[At(0, 0)]!.Node.Find<MeshView>().Any(IsLit);
        game.TapCell(At(0, 0));
        game.Wait(2f);

        Assert.Equal(isHammerable, isLit);
        Assert.Equal(isHammerable ? CellType.Empty : tile, game.TypeAt(At(0, 0)));
        Assert.Equal(isHammerable ? hammers - 1 : hammers, game.Record.MetaHummerCount);
        Assert.Equal(isHammerable ? 0 : 1, game.Record.FigureFormsData.Count);
        // Hammer mode ends after the tap whether or not the tile could be taken.
        Assert.False(game.Village._isDestroyPieceMode);
        Assert.DoesNotContain(World.FindAll<MeshView>(), IsLit);

        static bool IsLit(MeshView mesh) => mesh.Node.Layer == Layers.Highlighted;
    }

    [Fact]
    public void Cancelling_the_hammer_strikes_nothing_behind_the_button()
    {
        // A fully built village is used so that a tap passing through the button would have tiles
        // to strike.
        using var game = Playing.Village(Villages.FullyBuilt);
        var hammers = game.Record.MetaHummerCount;
        game.OpenInventory();
        game.Tap(Picture.Hammer);
        game.Wait(0.5f);
        game.Tap("Cancel");
        Assert.True(MetaUI.Required.IsBuildState);
        Assert.Equal(hammers, game.Record.MetaHummerCount);
    }

    [Fact]
    public void A_piece_let_go_over_a_tile_or_over_the_inventory_goes_back()
    {
        using var game = With("r", record => record.Carry((CellType.Forest, "oneBlock")));
        game.OpenInventory();
        game.PanTo((9, 11));
        var card = game.Village.Inventory[0];
        game.Hold(card, (9, 11));
        // Releasing over the inventory is the first refusal. The build on the occupied cell below
        // is the second, and after both the card is still there and the map has only its original
        // form.
        game.DragTo(Player.PointOf(card.EventTrigger) + new Vector2(200f, 60f));
        game.Release();
        game.PanTo(At(0, 0));
        game.Build(card, At(0, 0));
        Assert.Single(game.Village.Inventory);
        Assert.Single(game.Record.FigureFormsData);
    }

    [Fact]
    public void A_held_piece_is_seen_within_a_quarter_of_a_cell_of_its_shadow_all_over_the_plot()
    {
        using var game = With("....../....../....../....../....../......", record =>
            record.Carry((CellType.Forest, "smallSquare")));
        game.OpenInventory();
        game.Hold(game.Village.Inventory[0], At(0, 0));
        var piece = game.Find<PieceView>()!;
        // The origins stop at 4 on a plot of six by six, which leaves the last column and row for
        // the rest of the square. The corners and the middle are tried because the offset between
        // piece and shadow can vary with the place on the screen.
        foreach (var corner in new[] { At(0, 0), At(4, 0), At(0, 4), At(4, 4), At(2, 2) })
        {
            game.DragTo(Player.DropPoint(piece.Data, corner));
            game.Wait(0.5f);
            AssertSeenOverShadow(piece);
        }

        game.Release();
    }

    [Fact]
    public void A_second_card_pulled_while_the_first_piece_glides_down_takes_nothing_out()
    {
        using var game = With(".", record => record.Carry((CellType.Forest, "oneBlock"), (CellType.Mountain, "I")));
        game.OpenInventory();
        game.Hold(game.Village.Inventory[0], At(0, 0));
        // Frames of a millisecond stretch the glide over many frames, so the three-frame drag
        // below falls while the first piece is still on its way down and counts as held.
        game.FrameSeconds = 0.001f;
        game.Release();
        var second = Player.PointOf(game.Village.Inventory[1].EventTrigger);
        game.Drag(second, second + new Vector2(0f, 700f), frames: 3);
        Assert.True(game.Village.IsHoldingPiece);

        game.FrameSeconds = 0.02f;
        game.Wait(1f);
        Assert.Equal(CellType.Mountain, Assert.Single(game.Saved.InventoryFigures).FormCellType);
        Assert.Equal([At(0, 0)], Assert.Single(game.Saved.FigureFormsData).FormCoordinates);
    }

    [Fact]
    public void A_sawmill_placed_just_now_takes_no_taps_meant_for_the_grass_and_can_be_hammered()
    {
        var sawmill = Player.Shipped.Crafts.Crafts[0].ResultCellTypeInfo;
        using var game = With(".");
        game.Run(() => game.Village.AddPieceToInventory(PieceUtils.GetNewMetaPiece(sawmill)).Forget());
        game.OpenInventory();
        game.Build(game.Village.Inventory[0], At(0, 0));
        game.CloseInventory();
        game.Wait(1f);
        // (3, 3) lies outside the two-by-two sawmill at (0, 0), so a tap there must not open its
        // dialog.
        game.TapCell(At(3, 3));
        Assert.False(DialogsManager.Required.IsDialogActive);

        game.OpenInventory();
        // The blow lands on a cell other than the one the piece was placed at, yet must remove the
        // whole building. The map held nothing else, so no CellView may be left.
        game.Hammer(At(1, 1));
        game.Wait(3f);
        Assert.Empty(game.Record.FigureFormsData);
        Assert.Null(game.Find<CellView>());
    }

    [Fact]
    public void A_refused_drag_leaves_no_piece_in_the_hand()
    {
        using var game = With(".", record => record.Carry((CellType.Forest, "oneBlock")));
        game.OpenInventory();
        // Set after the inventory is open, so only the drag inside Build is refused. The card must
        // stay in the list and no PieceView may have been created for it.
        DragManager.IsDragDisabled = true;
        game.Build(game.Village.Inventory[0], At(0, 0));
        Assert.Null(game.Find<PieceView>());
        Assert.Single(game.Village.Inventory);
    }

    [Fact]
    public void Sideways_scrolls_the_inventory_upwards_takes_a_piece_and_neither_pans()
    {
        using var game = Playing.Village(Villages.MidGame);
        game.OpenInventory();
        game.Wait(1f);
        var (rig, list) = (game.Village.CameraContainer.Position, game.Find<ScrollView>()!);
        var card = game.Village.Inventory[1];
        game.Hold(card, (6, 4));
        Assert.True(game.Village.IsHoldingPiece);
        Assert.Equal(0f, list.Scrolled);
        game.Release();
        game.Wait(1f);

        var from = Player.PointOf(game.Village.Inventory[2].EventTrigger);
        game.Press(from);
        game.DragTo(from + new Vector2(-300f, 40f));
        // The first movement was sideways, which makes the gesture a scroll. Turning upwards
        // afterwards must not change it into taking a piece.
        game.DragTo(from + new Vector2(-300f, 600f));
        Assert.False(game.Village.IsHoldingPiece);
        Assert.True(list.Scrolled > 0f);
        Assert.Equal(rig, game.Village.CameraContainer.Position);
        game.Release();

        // The filter must leave only wheat cards, and the count of two keeps the check above from
        // passing on an empty list.
        game.Tap(Picture.Food);
        Assert.All(World.FindAll<InventoryCellView>(), c => Assert.Equal(CellType.FieldOfWheat, c.Data.Type.CellType));
        Assert.Equal(2, World.FindAll<InventoryCellView>().Count());
    }

    [Fact]
    public void Panning_follows_the_hand_selects_nothing_and_stops_at_the_island()
    {
        using var game = Playing.Village(Villages.FullyBuilt);
        game.Wait(1f);
        // The spot is a point on the ground: after the drag it must appear under the finger,
        // within 2 units of where the finger ended.
        var (spot, to) = (new Vector3(5f, 0f, 6f), (Screen.Size / 2f) + new Vector2(150f, -120f));
        game.Drag(Player.PointOf(spot), to);
        Assert.True(Vector2.Distance(to, Player.PointOf(spot)) < 2f);
        Assert.False(DialogsManager.Required.IsDialogActive);

        // Asks for a place far beyond the island's edge, so the camera container has to stop with
        // its X between 0 and 1.
        game.PanTo((-40, 0));
        Assert.InRange(game.Village.CameraContainer.Position.X, 0f, 1f);
    }

    /// <summary>
    /// Finds copies of a save set aside because its grid had another size. Callers expect none when
    /// the whole village fitted and exactly one when something was cut off.
    /// </summary>
    private static IEnumerable<string> KeptFiles(Player game) =>
        game.Disk.Files.Keys.Where(name => name.StartsWith("prefs.json.other-size-"));
}
