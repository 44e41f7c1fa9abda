/*
 * Plays the village through taps, waits and relaunches to check that resources are spent, paid out
 * and saved exactly once. A test draws a small map or a clouded village, sets the stock in the
 * live record, acts, and then compares the record, the last save and the screen. Much depends on
 * when a check runs: a short Wait stops while icons are still flying, whereas Settle lets the
 * flights end. Checks made before Settle therefore prove what was booked at once, and those after
 * it prove what the player ends up with.
 */
using static Plovandra.Tests.Island;

namespace Plovandra.Tests;

public sealed class EconomyTests
{
    private static MetaCellTypeInfo Forest => Info(CellType.Forest);

    /// <summary>
    /// Looked up anew on each use, so it follows the canvas that is current at that moment instead
    /// of holding on to a view from an earlier scene.
    /// </summary>
    private static UnlockFieldCellsView Offer => MetaWorldCanvasView.Required.UnlockFieldCellsView;

    /// <summary>
    /// Moves that end with a save already made and icons still in the air. Each entry starts its
    /// own game and hands it over running, so the test that calls it must dispose of it. A new
    /// entry must not settle before it returns, or the check on flying icons fails.
    /// </summary>
    private static readonly Dictionary<string, Func<Player>> MovesThatSaveInFlight = new()
    {
        ["a zone is opened"] = () => OpenZone(spareCubes: 0),
        ["a zone is opened with cubes to spare and the game is put aside"] = () =>
        {
            // Were the icons that have left counted again, the spare cubes would pay for them twice.
            var game = OpenZone(spareCubes: 7);
            game.Wait(0.3f);
            PutAside(game);
            return game;
        },
        ["a tile is upgraded and the game is put aside"] = () =>
        {
            // The pair costs twice the price of one tile, so a price of 10 gives a stock of 35, of
            // which 15 stay. The remainder shows whether the save took the price once or twice.
            var game = With("ff", record =>
                Forest.UpgradeCostDict.ToList().ForEach(part => record.SetResource(part.Key, (3 * part.Value) + 5)));
            game.TapCell(At(0, 0));
            game.Tap(game.WaitFor<UpgradeTileDialog>().UpgradeButton);
            game.Wait(0.3f);
            PutAside(game);
            return game;
        },
        ["a piece joins two ripe groups"] = () =>
        {
            // The carried block fills the gap at (1, 0), which makes one group out of two that
            // already hold ripe resources.
            var game = With("f.F", record => record.Carry((CellType.Forest, "oneBlock")));
            game.Ripen();
            game.OpenInventory();
            game.Build(game.Village.Inventory[0], At(1, 0));
            return game;
        },
        ["a ripe mark is collected and the game is put aside"] = () =>
        {
            var game = With("f");
            game.Ripen();
            game.Tap(game.Marks.Single().Node.Get<Button>()!);
            PutAside(game);
            return game;
        },
    };

    /// <summary>
    /// The theory passes only the names, and the test looks the move up again by its key.
    /// </summary>
    public static TheoryData<string> MoveNames => [.. MovesThatSaveInFlight.Keys];

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_zone_opens_for_one_cube_a_cell_and_no_fewer(int lacking, bool staysLocked)
    {
        using var game = Clouded(openZones: 0);
        var cells = game.Village.LockedCellGroups[1];
        // With nothing lacking the stock equals the price, one cube for each cell of the zone.
        // With one lacking it falls a single cube short, which pins the limit from both sides.
        game.Record.SetResource(ResourceType.MagicCube, cells.Count - lacking);
        game.TapCell(cells[0] + (-1, 1));
        game.Wait(0.5f);
        Assert.Equal(cells.Count, Offer.Cost);

        game.Tap(Player.PointOf(Offer.UnlockButton));
        // Read before settling, so a paid zone must already be open in the save while its icons
        // and clouds are still moving.
        Assert.Equal(staysLocked, game.Saved.RemainedLockedZones.Contains(1));
        game.Settle();
        // Distinct leaves a single type only if the whole zone changed, or stayed, together.
        Assert.Equal([staysLocked ? CellType.LockedMetaCell : CellType.Empty], cells.Select(game.TypeAt).Distinct());
        // A refused offer must take nothing, so the short stock is expected back whole and not
        // partly spent.
        Assert.Equal(staysLocked ? cells.Count - lacking : 0f, game.Stock(ResourceType.MagicCube));
    }

    [Theory]
    [MemberData(nameof(MoveNames))]
    public void A_save_made_while_icons_fly_holds_the_stock_that_they_will_leave(string move)
    {
        using var game = MovesThatSaveInFlight[move]();
        // Without icons in the air the save and the final stock would agree trivially, and the
        // test would prove nothing.
        Assert.True(FloatingResourcesManager.Required.IsAnyFlying);
        var saved = game.Saved.ResourcesCount;
        // A copy, because the record's own dictionary changes as icons land, and comparing it with
        // itself later could not show a difference.
        Dictionary<ResourceType, float> shown = new(game.Record.ResourcesCount);

        game.Settle();
        // The live stock must still move after the save was read. Only then does the next check
        // show that the save had counted the icons ahead of their landing.
        Assert.NotEqual(shown, game.Record.ResourcesCount);
        Assert.Equal(game.Record.ResourcesCount, saved);
    }

    [Fact]
    public void Cubes_that_are_still_flying_buy_neither_their_own_zone_again_nor_the_next()
    {
        using var game = Clouded(openZones: 0);
        var cells = game.Village.LockedCellGroups[1];
        // Exactly the price of one zone, so any second purchase would have to be paid with cubes
        // that are already spent.
        game.Record.SetResource(ResourceType.MagicCube, cells.Count);
        game.TapCell((5, 5));
        game.Tap(Offer.UnlockButton);
        game.Wait(1.2f);

        // Closing a dialog hands the field back while the clouds are still clearing.
        game.Run(() => game.Village.CanInteractWithField(true));
        // The first cell belongs to the zone that was just bought, the second is aimed at the next
        // one.
        foreach (var cell in new[] { cells[^1], cells[0] + (-1, 2) })
        {
            game.TapCell(cell);
            // Calls the unlock directly, so the refusal has to come from the village itself and
            // not from a button that happens to be disabled.
            game.Run(game.Village.UnlockCellForButton);
        }

        game.Settle();
        // Just one zone may have left the locked list, however often the unlock was called.
        Assert.Equal(GameDataForSave.ZoneCount - 1, game.Record.RemainedLockedZones.Count);
        Assert.Equal(0f, game.Stock(ResourceType.MagicCube));
    }

    [Fact]
    public void An_offer_lights_up_the_clouds_of_its_zone_and_leaves_nothing_behind_when_it_is_panned_away()
    {
        using var game = Clouded(openZones: 0);
        game.TapCell((5, 5));
        game.Wait(0.5f);
        // One highlighted mesh for each cell of the zone, so a cloud too many fails as surely as
        // one too few.
        Assert.Equal(game.Village.LockedCellGroups[1].Count, LitMeshes());

        game.PanTo((8, 8));
        game.Wait(0.5f);
        Assert.Equal(0, LitMeshes());
        Assert.DoesNotContain(World.FindAll<Label>(), label => label.Text == "New land");

        static int LitMeshes() => World.FindAll<MeshView>().Count(mesh => mesh.Node.Layer == Layers.Highlighted);
    }

    [Fact]
    public void The_offer_of_a_zone_that_lies_out_of_view_can_still_be_reached()
    {
        using var game = Clouded(openZones: 0);
        game.Record.SetResource(ResourceType.MagicCube, 100f);
        game.PanTo((13, 13));
        game.TapCell((13, 13));
        game.Tap(Offer.UnlockButton);
        // Checked without settling, since the purchase is booked in the record as soon as the
        // button is tapped.
        Assert.DoesNotContain(1, game.Record.RemainedLockedZones);
    }

    [Fact]
    public void An_upgrade_replaces_the_views_and_its_price_is_spent_while_the_icons_still_fly()
    {
        // Three prices less one. If a tile costs 10, the stock is 29, the pair takes 20, and the 9
        // left are one short of what the lone forest at (3, 0) needs.
        using var game = With("ff.f", record =>
            Forest.UpgradeCostDict.ToList().ForEach(part => record.SetResource(part.Key, (3 * part.Value) - 1)));
        var old = game.Village._cells[At(0, 0)]!;
        game.TapCell(At(0, 0));
        // The second tap of the pair must not pay again, which the final stock of one price less
        // one confirms.
        game.DoubleTap(game.WaitFor<UpgradeTileDialog>().UpgradeButton);
        game.TapCell(At(3, 0));
        // Asked while the icons still fly. The button would be usable here if the price were taken
        // only when they land.
        Assert.False(game.WaitFor<UpgradeTileDialog>().UpgradeButton.Interactable);

        game.Settle();
        Assert.True(old.IsDestroyed);
        Assert.Equal([CellType.ForestLevel2, CellType.Forest], [game.TypeAt(At(1, 0)), game.TypeAt(At(3, 0))]);
        Assert.All(Forest.UpgradeCostDict, part => Assert.Equal(part.Value - 1, game.Stock(part.Key)));
    }

    [Fact]
    public void Houses_are_upgraded_from_any_of_their_cells_and_their_mark_goes_with_what_it_held()
    {
        // Map rows run from top to bottom, so the house has its main cell at (0, 0) and building
        // parts at (1, 0), (0, 1) and (1, 1). The tap below lands on a part, yet the upgrade has
        // to appear at the main cell.
        using var game = With("++/v+", record =>
            Info(CellType.Village).UpgradeCostDict.ToList().ForEach(part => record.SetResource(part.Key, 9999f)));
        game.Ripen();
        game.TapCell(At(1, 0));
        game.Tap(game.WaitFor<UpgradeTileDialog>().UpgradeButton);
        game.Settle();
        Assert.Equal([CellType.VillageLevel2, CellType.BuildingPart], [game.TypeAt(At(0, 0)), game.TypeAt(At(1, 1))]);
        Assert.Empty(game.Marks);

        // The dialog still opens for the upgraded house, but without an upgrade button to press.
        game.TapCell(At(1, 0));
        Assert.False(game.WaitFor<UpgradeTileDialog>().UpgradeButton.Node.IsActiveInWorld);
    }

    [Fact]
    public void A_house_built_and_upgraded_in_one_visit_leaves_no_view_behind()
    {
        using var game = With("", record =>
        {
            record.Carry((CellType.Village, "smallSquare"));
            Info(CellType.Village).UpgradeCostDict.ToList().ForEach(part => record.SetResource(part.Key, 9999f));
        });
        game.OpenInventory();
        game.Build(game.Village.Inventory[0], At(0, 0));
        game.CloseInventory();
        game.Settle();
        game.TapCell(At(1, 1));
        game.Tap(game.WaitFor<UpgradeTileDialog>().UpgradeButton);
        game.Settle();

        Assert.Equal(CellType.VillageLevel2, game.TypeAt(At(0, 0)));
        // The container may hold one cell view, and it must be the one the village tracks. A view
        // left over from building or from the first level would make the lists differ.
        Assert.Equal([game.Village._cells[At(0, 0)]], FieldContainers.Required.FieldContainer.Find<CellView>());
    }

    [Fact]
    public void Hours_away_are_offered_once_and_the_village_is_as_it_was_left()
    {
        using var game = With("ff", record => record.Carry((CellType.Mountain, "T"), (CellType.Forest, "L")));
        var (field, inventory) = (game.Village._field, game.Record.InventoryFigures);
        game.Relaunch(TimeSpan.FromHours(100));
        game.WaitFor<RetentionDialog>();
        // A hundred hours are expected to fill both forest cells, so the offer is two full
        // capacities and not the hours times the rate.
        var held = 2 * Forest.MaxAfkCapacity;
        Assert.Contains(game.Find<ResourceCount>()!.Node.Find<Label>(), label => label.Text == held.ToText());

        game.Run(game.WaitFor<RetentionDialog>().ClickDefaultClaim);
        // Relaunches with no time away, to show that the claim was saved and the same hours are
        // not offered again.
        game.Relaunch();
        Assert.False(DialogsManager.Required.IsDialogActive);
        Assert.Equal(held, game.Stock(ResourceType.Wood));
        Assert.Equal(field, game.Village._field);
        Assert.Equal(inventory, game.Record.InventoryFigures);
    }

    [Fact]
    public void Hours_away_pay_twice_for_an_ad()
    {
        using var game = With("ff");
        game.Relaunch(TimeSpan.FromHours(100));
        game.Tap("Claim x2");
        game.WaitUntil(() => game.Stock(ResourceType.Wood) > 0f);
        game.Settle();
        // Two cells at full capacity, doubled for the ad: 2 * 2 = 4 capacities.
        Assert.Equal(4 * Forest.MaxAfkCapacity, game.Stock(ResourceType.Wood));
        Assert.True(game.Village.CanDragCamera);
    }

    [Fact]
    public void A_forest_between_two_sawmills_keeps_what_it_filled_to_across_a_relaunch()
    {
        // Read from the top, the rows are y = 3 down to y = 0. The forest lies at (0, 2) and (1,
        // 2), and the sawmills have their main cells at (2, 2) and (2, 0), each with three
        // building parts.
        using var game = With("..++/ffS+/..++/..S+");
        var forest = At(0, 2);
        game.Record.FieldRows.At(forest) = new(CellType.Forest, 2 * Forest.MaxAfkCapacity);
        game.Wait(game.Content.Village.resourceMarksUpdateCouldown + 0.5f);
        var bonus = game.Content.Village.SawmillMultiplier;
        var full = game.StoredAt(forest);
        // The bonus applies once for each sawmill, hence its square, and the result is rounded to
        // a whole amount.
        Assert.Equal(MathF.Round(bonus * bonus * Forest.MaxAfkCapacity), full);

        game.Relaunch(TimeSpan.FromHours(1));
        // Another hour away must neither add to a full cell nor cut it back to the capacity it
        // would have without sawmills.
        Assert.Equal(full, game.StoredAt(forest));
    }

    [Fact]
    public void Time_that_has_produced_is_not_counted_again_after_a_crash()
    {
        using var game = With("f");
        game.Relaunch(TimeSpan.FromHours(0.25));
        // Coarser frames make five minutes of play affordable: 300 seconds take about 3000 steps.
        game.FrameSeconds = 0.1f;
        game.Wait(300f);
        game.Run(StorageManager.SaveGame);
        game.Crash();
        // A quarter of an hour away plus 300 seconds of play is 15 + 5 = 20 minutes, a third of
        // the hourly amount. Counting the five minutes twice would give 25 minutes, a quarter too
        // much and far outside the 3 percent allowed.
        var expected = Forest.AfkProduceCountPerHour / 3f;
        Assert.InRange(game.StoredAt(At(0, 0)), expected * 0.97f, expected * 1.03f);
    }

    [Fact]
    public void A_mark_that_is_collected_just_before_a_tick_comes_back()
    {
        using var game = With("f");
        game.Ripen();
        var before = game.Record.LastExitTime;
        // A change of the exit time shows that a tick has just run. Waiting the interval less 0.4
        // seconds from there puts the collecting tap right before the next tick.
        game.WaitUntil(() => game.Record.LastExitTime != before);
        game.Wait(game.Content.Village.resourceMarksUpdateCouldown - 0.4f);
        game.Tap(game.Marks.Single().Node.Get<Button>()!);
        game.Wait(1.5f);
        game.Ripen();
        // A scale near one shows that the mark is back at its size, and not merely present but
        // still shrunk from being collected.
        Assert.InRange(game.Marks.Single().Node.Scale, 0.89f, 1f);
    }

    [Fact]
    public void A_mark_that_has_faded_under_the_bars_takes_no_press()
    {
        using var game = Playing.Village(Villages.FullyBuilt);
        game.Ripen();
        game.PanTo((3, 3));
        game.Wait(1f);
        var faded = game.Marks.Select(mark => mark.Node).Where(mark => mark.Get<Group>()?.Alpha == 0f).ToList();
        // Guards the check below, which would pass on an empty list.
        Assert.NotEmpty(faded);
        Assert.All(faded, mark => Assert.DoesNotContain(
            mark.Find<Graphic>(), part => part.Node == Canvas.HitTest(Player.PointOf(mark.Get<Button>()!))));
    }

    [Theory]
    [InlineData(0, Scenes.Village)]
    [InlineData(1, Scenes.Level)]
    public void Play_needs_a_life(int lives, string scene)
    {
        using var game = With(".");
        // Starts the recovery clock at the present, so that time already gone by cannot hand out a
        // life before the tap.
        game.Record.LastHealthRecoveryTime = MainManager.Required._currentGameTime.ToDateText();
        game.Record.HealthCount = lives;
        game.Tap(Player.PointOf(MetaUI.Required.PlayButton));
        game.Step();
        Assert.Equal(scene, game.Scene);
    }

    [Fact]
    public void A_won_level_pays_into_the_counters_on_the_way_back()
    {
        using var game = With(".");
        game.Tap("Play");
        game.WaitUntil(() => game.Scene == Scenes.Level);
        var level = MainManager.Required.CurrentLevelConfig;
        game.Run(MainManager.Required.AddRewardToMeta);
        game.Run(MainManager.Required.GoToMeta);
        game.Wait(0.5f);
        // Half a second after the return the coins are still on their way, so the record does not
        // show them yet.
        Assert.Equal(0f, game.Stock(ResourceType.Coins));

        game.Settle();
        var shown = MetaUI.Required.CountersPanelView.Node.Find<Label>().Select(label => label.Text).ToList();
        Assert.Contains(level.GoldAmount.ToText(), shown);
        Assert.Equal(level.MagicCubesCount, game.Stock(ResourceType.MagicCube));
    }

    [Fact]
    public void A_game_put_aside_and_killed_while_a_won_level_s_reward_flies_in_keeps_all_of_it()
    {
        // Seven of the eight cells are filled, so the piece dropped at (0, 0) completes the row
        // and meets the task of eight wood.
        using var game = Playing.Level(field: [".WWWWWWW"], tasks: new() { [ResourceType.Wood] = 8 });
        game.Drop(game.Tray[0], at: (0, 0));
        game.WaitFor<WinDialog>();
        game.Tap("Claim");
        game.WaitUntil(() => game.Scene == Scenes.Village);
        game.Wait(0.8f);
        Assert.True(FloatingResourcesManager.Required.IsAnyFlying);

        // Sent to the background, where the system may end it without a word.
        game.World.SetPaused(true);
        // Nothing more is saved on the way out, so what is left is what the pause wrote.
        game.Kill();
        var next = game.Content.Campaign.Levels[Playing.Veteran + 1];
        Assert.Equal(next.GoldAmount, game.Record.GetResource(ResourceType.Coins));
        Assert.Equal(next.MagicCubesCount, game.Record.GetResource(ResourceType.MagicCube));
    }

    [Fact]
    public void The_shop_tab_holds_the_field_still_until_the_village_tab_is_back()
    {
        using var game = With("f");
        game.Tap(Picture.TabShop);
        game.WaitFor<RealShopDialog>();
        game.Tap(Picture.TabShop);
        // The tab was tapped twice, but the shop that was already open must not be reported again.
        Assert.Single(game.Events("shop_open"));
        Assert.False(game.Village.CanDragCamera);

        game.Tap(Picture.TabVillage);
        game.Wait(0.5f);
        Assert.True(Player.CanReach(MetaUI.Required.SettingsButton));
        game.TapCell(At(0, 0));
        Assert.IsType<UpgradeTileDialog>(DialogsManager.Required.CurrentDialog);
    }

    /// <summary>
    /// Returns right after the purchase with the icons in flight. It does not settle, because its
    /// callers need that moment, and they also own the game.
    /// </summary>
    private static Player OpenZone(int spareCubes)
    {
        var game = Clouded(openZones: 0);
        var cells = game.Village.LockedCellGroups[1];
        game.Record.SetResource(ResourceType.MagicCube, cells.Count + spareCubes);
        game.TapCell(cells[0] + (-1, 1));
        game.Wait(0.5f);
        game.Tap(Player.PointOf(Offer.UnlockButton));
        return game;
    }

    /// <summary>Switches away from the game and back, which saves.</summary>
    private static void PutAside(Player game)
    {
        game.World.SetPaused(true);
        game.World.SetPaused(false);
    }

    /// <summary>
    /// Unlike With, which opens every zone, this leaves the zones beyond the given number under
    /// clouds.
    /// </summary>
    private static Player Clouded(int openZones)
    {
        var game = Playing.Village(record => record.Draw(openZones, "."));
        game.Wait(1f);
        return game;
    }
}
