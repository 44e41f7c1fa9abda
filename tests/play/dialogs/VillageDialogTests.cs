/*
 * Tests the village's dialogs, chiefly what happens when they overlap: several queued at once, one
 * asked for again while it hides, or one cut short by a level. Most tests start from
 * InBuiltVillage, a veteran's record with a built village and the means for the first recipe; the
 * others use a plainer village or their own start. After a dialog has gone, the checks turn to
 * what it may have left locked: the camera, the zones, the buttons and the tiles.
 * AssertVillageAnswers gathers most of these for the tests about repeated requests.
 */
namespace Plovandra.Tests;

public sealed class VillageDialogTests
{
    /// <summary>
    /// Cells of the built village: this one can still be upgraded, while the next is already at its
    /// top level. The second number is the Z coordinate in the world.
    /// </summary>
    private static readonly Int2 Houses = (5, 5);
    private static readonly Int2 UpgradedForest = (3, 6);

    [Fact]
    public void Two_chests_open_in_turn_each_showing_its_piece_over_the_dialog_and_adding_it_once()
    {
        using var game = Playing.Village();
        // Both chests are asked for before either is opened, so the second has to wait for the
        // first to go.
        game.Run(() => game.Village.GenerateAndOpenLootbox(null));
        game.Run(() => game.Village.GenerateAndOpenLootbox(null));
        foreach (var _ in Enumerable.Range(0, 2))
        {
            var chest = game.WaitFor<LootboxDialog>();
            Assert.False(game.Village.CanDragCamera);

            // The player takes in the new chest, rather than press it as the rest of a double click on the last one.
            game.Wait(0.3f);
            game.DoubleTap(chest.OpenState.Find<Button>().First());
            // The second tap of the pair must not hurry the show along, so the continue state is
            // still off here.
            Assert.False(chest.ContinueState.Active);

            game.WaitUntil(() => chest.ContinueState.Active);
            var piece = chest.Node.Find<PieceView>().Single();
            // The piece is a 3D model, and its meshes need the dialogs' own layer to be seen over
            // the dialog.
            Assert.All(piece.Node.Find<MeshView>(), mesh => Assert.Equal(Layers.Dialogs3d, mesh.Node.Layer));
            game.DoubleTap(chest.ContinueState.Find<Button>().Single());
            // Waiting for the end of this very chest keeps the next round from picking it up again
            // as the new one.
            game.WaitUntil(() => chest.IsDestroyed);
        }

        Assert.Equal(2, game.Record.InventoryFigures.Count);
        Assert.True(game.Village.CanDragCamera);
    }

    [Fact]
    public void A_steady_tap_where_open_and_continue_stand_gets_through_a_chain_of_four_chests_in_a_few_seconds()
    {
        const int Chests = 4;
        const float TapSeconds = 0.3f;

        // The chest's opening and the dialogs' popping in and out take about two of these.
        const float SecondsAChest = 2.5f;
        using var game = Playing.Village();
        foreach (var _ in Enumerable.Range(0, Chests))
        {
            game.Run(() => game.Village.GenerateAndOpenLootbox(null));
        }

        var first = game.WaitFor<LootboxDialog>();
        // The button is still growing during the pop-in, so its place is measured only afterwards.
        game.Wait(Motions.PopInSeconds);
        // Measured once and used for all the taps: the chain gets through only if Continue, and
        // the later chests' buttons, stand under the same point.
        var place = Player.PointOf(first.OpenState.Find<Button>().First());
        var frames = (int)MathF.Round(TapSeconds / game.FrameSeconds);
        var taps = 0;
        // The limit is 4 * 2.5 / 0.3, about 33.3, so the loop gives up after 34 taps if a dialog
        // is still open.
        for (; taps < Chests * SecondsAChest / TapSeconds && game.Dialog is not null; taps++)
        {
            game.Tap(place);
            // Two frames of the interval are left to the tap itself, so the taps keep close to
            // their 0.3 second rhythm.
            game.Step(frames - 2);
        }

        Assert.True(game.Dialog is null, $"{game.Village.Inventory.Count} of {Chests} chests opened in {taps} taps.");
        game.Wait(1f);
        Assert.Equal(Chests, game.Village.Inventory.Count);
    }

    [Fact]
    public void A_crafted_building_grows_in_the_middle_and_a_double_claim_closes_only_its_own_dialog()
    {
        using var game = InBuiltVillage();
        var dialog = CraftFirstRecipe(game);
        // The button is not active until the show has run, so the search has to include inactive
        // nodes.
        var claim = dialog.ClaimButton.Find<Button>(includeInactive: true).Single();
        game.WaitUntil(() => claim.IsRunning);
        game.Wait(Motions.PopInSeconds);
        // The building is the one child of the dialog that is not a Box; another such child would
        // make Single throw.
        var building = dialog.Node.Children.Single(child => child is not Box);
        Assert.True(Vector3.Distance(building.Position, dialog.CraftingCellAnchor.Position) < 1f);

        // The second dialog is queued before the double click, so it comes up next, just where a
        // stray second click could close it.
        game.Run(() => DialogsManager.Required.ShowDialog(typeof(BuyPieceDialog)));
        game.DoubleTap(claim);
        game.Wait(2f);
        Assert.False(Assert.IsType<BuyPieceDialog>(game.Dialog).IsHiding);
        Assert.True(game.Village.CanDragCamera);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    [InlineData(0.9f)]
    public void The_workshop_can_be_sent_away_by_a_level_at_any_moment_of_its_show(float seconds)
    {
        using var game = InBuiltVillage();
        var dialog = CraftFirstRecipe(game);
        game.Wait(seconds);
        game.Run(game.Village.PlayCoreGame);

        game.Wait(2f);
        Assert.True(dialog.IsDestroyed);
        // Claim was never tapped, so the piece must be saved without waiting for the show to end.
        Assert.Contains(game.Record.InventoryFigures, piece => piece.FormCellType == CellType.Sawmill);
    }

    [Fact]
    public void The_upgrade_sheet_shows_before_and_after_and_a_price_for_every_cell()
    {
        using var game = Playing.Village();
        // The data is made up, with nothing taken from the village. CanUpgrade refuses, so the tap
        // below must not reach ClickUpgrade, which would fail the test.
        var sheet = game.Open<UpgradeTileDialog>(new UpgradeTileDialog.Data
        {
            ClickUpgrade = () => Assert.Fail("The upgrade cannot be paid for."),
            ClickClose = () => { },
            CanUpgrade = () => false,
            TileName = "Forest",
            Resource = ResourceType.Wood,
            CurrentLevel = 1,
            IncomeBefore = 0,
            IncomeAfter = 8,
            CapacityBefore = 400,
            CapacityAfter = 800,
            UpgradeCost = new Dictionary<ResourceType, int> { [ResourceType.Wood] = 15, [ResourceType.Coins] = 40 },
            CellsInFigureCount = 3,
        });
        game.Tap(Player.PointOf(sheet.UpgradeButton));

        // The costs are given per cell and shown for the whole figure of three: 15 wood becomes 45
        // and 40 coins become 120. The 2 is the level after CurrentLevel.
        Assert.Equal(
            ["Forest", "Level", "1", "2", "Per hour", "0", "+8", "Stores up to", "400", "800", "45", "120", "Upgrade"],
            game.DialogTexts);
    }

    [Fact]
    public void A_tap_on_another_tile_swaps_the_sheet_and_a_top_level_tile_offers_no_upgrade()
    {
        using var game = InBuiltVillage();
        game.TapCell(Houses);
        var first = game.WaitFor<UpgradeTileDialog>();
        Assert.Contains("Upgrade", game.DialogTexts);

        game.Wait(1f);
        game.TapCell(UpgradedForest);
        // The second tile must get a sheet of its own, not the first one filled with new data.
        Assert.NotSame(first, game.WaitFor<UpgradeTileDialog>());
        Assert.Contains("Top level reached!", game.DialogTexts);
        Assert.DoesNotContain("Upgrade", game.DialogTexts);
    }

    [Fact]
    public void A_sheet_that_waited_behind_another_dialog_for_a_tile_no_longer_selected_still_closes()
    {
        using var game = InBuiltVillage();
        // The tile is pressed here and released only after the rating prompt has been arranged, so
        // both dialogs are asked for at nearly the same moment and the sheet ends up behind the
        // prompt.
        game.Press(Player.PointOf(new Vector3(Houses.X, 0f, Houses.Y)));
        game.Run(() => game.World.Scene.Add(new Node()).Attach(new ShowsOnStart(typeof(RateUsDialog))));
        game.Release();
        game.WaitFor<RateUsDialog>();
        // Drops the selection while the sheet is still queued. The sheet comes up all the same,
        // and its cross has to work without a selected tile.
        game.Run(game.Village.CloseCellUI);

        game.Tap(Picture.Close);
        var sheet = game.WaitFor<UpgradeTileDialog>();
        game.Tap(Picture.Close);
        game.WaitUntil(() => sheet.IsDestroyed, what: "the sheet to close");
        Assert.Null(game.Dialog);
    }

    [Theory]
    [InlineData(ServiceMood.Works, "Claim x2", true)]
    [InlineData(ServiceMood.NeverAnswers, "Loading…", false)]
    public void The_double_claim_waits_for_an_ad(ServiceMood ads, string text, bool canDouble)
    {
        using var game = new Player { Options = new() { Services = new() { Ads = ads } } };
        // The ripened record is what brings up the income offer at the start; a built village
        // without it opens with no dialog.
        game.Start(game.NewRecord(Playing.Veteran, record =>
        {
            Villages.MidGame(record);
            record.Ripen(0.5f);
        }));
        game.WaitFor<RetentionDialog>();
        // Long enough for a working ad to be ready, while the silent service must still show that
        // it is loading.
        game.Wait(5f);

        Assert.Contains(text, game.DialogTexts);
        // The plain claim can be reached in both cases; the doubled one counts only once its ad is
        // there.
        Assert.Equal(canDouble ? 2 : 1, Player.ReachableButtons().Count());
        game.Tap("Claim");
        game.WaitForNoDialog();
    }

    [Fact]
    public void The_storehouse_lists_only_what_the_player_has_seen()
    {
        using var game = InBuiltVillage();
        // Only rocks are marked as unseen, so the other three resources must remain, in this
        // order.
        game.Record.SeenResource[ResourceType.Rocks] = false;
        game.Tap(Picture.Storehouse);

        var rows = game.WaitFor<OverviewDialog>().Node.Find<OverviewResource>();
        // A row can hold several images, and the resource's own picture is the last of them.
        Assert.Equal(
            [Picture.Coin.Sprite, Picture.Wood.Sprite, Picture.Food.Sprite],
            rows.Select(row => row.Node.Find<Image>().Last().Sprite));
        game.CloseByCross();
        Assert.True(game.Village.CanDragCamera);
    }

    [Theory]
    [InlineData("Мирослава", "Мирослава")]
    [InlineData("   ", "Al")]
    public void A_typed_name_is_kept_even_when_the_profile_is_closed_straight_away_unless_it_is_blank(
        string typed, string kept)
    {
        using var game = Playing.Village(record => record.PlayerName = "Al");
        game.Tap(MetaUI.Required.ProfileButton);
        var input = game.WaitFor<ProfileDialog>().PlayerNameInput;
        game.Tap(input);
        // Two strokes clear the two letters of the old name, so the field holds only what is typed
        // next.
        game.Hit(Key.Backspace);
        game.Hit(Key.Backspace);
        game.Type(typed);
        game.CloseByCross();

        // Closing by the cross must store the name without any confirmation. For a blank entry the
        // field itself also has to go back to the old name.
        Assert.Equal((kept, kept), (game.Record.PlayerName, input.Text));
        Assert.False(game.Host.IsEnteringText);
    }

    [Fact]
    public void The_avatar_picker_leads_back_to_the_profile_and_the_field_stays_still_until_that_is_closed()
    {
        using var game = Playing.Village();
        game.Tap(MetaUI.Required.ProfileButton);
        game.Tap(Picture.Pencil);
        game.WaitFor<EditAvatarDialog>();
        game.Tap(Picture.Avatar5);
        game.Tap("Done");

        Assert.Equal(Picture.Avatar5.Sprite, game.WaitFor<ProfileDialog>().AvatarImage.Sprite);
        // Avatars are saved counting from zero, so the fifth is 4. The camera is still locked
        // because the profile is open again.
        Assert.Equal((4, false), (game.Record.ProfileAvatar, game.Village.CanDragCamera));
        game.Tap("Done");
        Assert.True(game.Village.CanDragCamera);
    }

    [Theory]
    [InlineData("the Profile tab")]
    [InlineData("the settings button")]
    [InlineData("the rating prompt")]
    public void A_dialog_asked_for_again_while_it_hides_stays_closed_and_the_village_still_answers(string opener)
    {
        using var game = InBuiltVillage();
        var hud = MetaUI.Required;
        // Taken before any dialog opens, so the point is ready for a tap in the moment the profile
        // hides.
        var tab = TabPoint("Profile");
        void Rate() => game.Run(() => RateUsManager.Required.TryShowDialog("enter_meta"));
        (Type Dialog, Action Open, Action Again) asks = opener switch
        {
            "the Profile tab" => (typeof(ProfileDialog), () => game.Tap(hud.ProfileButton), () => game.Tap(tab)),

            // The shade of the hiding settings covers the button, so the test makes the button's call.
            "the settings button" =>
                (typeof(MetaSettingsDialog), () => game.Tap(hud.SettingsButton), () => game.Run(hud.OpenSettings)),
            _ => (typeof(RateUsDialog), Rate, Rate),
        };
        asks.Open();
        game.Wait(1f);
        var dialog = game.Dialog!;
        Assert.IsType(asks.Dialog, dialog);
        // No wait may come between this tap and the repeated request, since the case exists only
        // while the dialog is hiding.
        game.Tap(Player.PointOf(CrossOf(dialog)));
        asks.Again();
        // Guards the test's own premise: had the dialog already gone, the request would be an
        // ordinary new one and prove nothing.
        Assert.False(dialog.IsDestroyed, "The dialog was asked for again after it had gone.");

        game.Wait(1f);
        AssertVillageAnswers(game);
    }

    [Fact]
    public void An_idle_income_offer_made_again_while_the_last_one_hides_is_dropped_and_the_village_still_answers()
    {
        using var game = InBuiltVillage(record => record.Ripen(0.5f), new() { IsDevelopment = true });
        var offer = game.WaitFor<RetentionDialog>();
        game.Tap(Picture.Wrench);

        // Only a start-up makes the offer; here the jump to the village stands for one that leads there again.
        game.Run(() => LoadingManager.Required.FirstLoad = true);
        game.Tap("Village");
        // The flag has been used up, which shows that the jump really went through the start-up
        // path that makes the offer.
        Assert.False(LoadingManager.Required.FirstLoad);
        Assert.False(offer.IsDestroyed, "The offer was made again after the last one had gone.");

        game.Tap(Picture.Wrench);
        game.Wait(1.5f);
        AssertVillageAnswers(game);
    }

    [Fact]
    public void Right_after_the_storehouse_is_closed_a_drag_from_where_its_cross_was_pans_the_village()
    {
        using var game = InBuiltVillage();
        game.Tap(Picture.Storehouse);
        // The cross is located while the dialog still stands, as there is nothing left to measure
        // once it has closed.
        var cross = Player.PointOf(CrossOf(game.WaitFor<OverviewDialog>()));
        game.Tap(cross);
        game.Wait(0.3f);
        var rig = game.Village.CameraContainer.Position;
        game.Drag(cross, cross + new Vector2(-300f, -300f));
        Assert.NotEqual(rig, game.Village.CameraContainer.Position);
    }

    [Fact]
    public void Right_after_a_chest_is_left_a_piece_can_be_taken_from_the_card_under_its_continue_button()
    {
        using var game = InBuiltVillage();
        // The inventory is opened first, so that its cards already lie beneath the chest when it
        // closes.
        game.OpenInventory();
        game.Run(() => game.Village.GenerateAndOpenLootbox(null));
        var chest = game.WaitFor<LootboxDialog>();
        game.Tap(chest.OpenState.Find<Button>().First());
        game.WaitUntil(() => chest.ContinueState.Active);
        var continueButton = Player.PointOf(chest.ContinueState.Find<Button>().Single());
        game.Tap(continueButton);
        game.Wait(0.3f);
        // The press lands where Continue was a moment ago; a leftover of the chest would swallow
        // it and no piece would be picked up.
        game.Press(continueButton);
        game.DragTo(continueButton + new Vector2(0f, 400f));
        Assert.True(game.Village.IsHoldingPiece);
        game.Release();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_settings_frees_the_camera_and_frees_the_zones_unless_the_player_is_building(bool isBuilding)
    {
        using var game = Playing.Village();
        if (isBuilding)
        {
            game.OpenInventory();
        }

        game.Tap(Picture.Settings);
        game.Tap("Terms");
        Assert.Single(game.Host.OpenedPages);
        game.CloseByCross();
        // The camera is freed in both cases, but the zones stay locked while the inventory is
        // open.
        Assert.Equal((true, !isBuilding), (game.Village.CanDragCamera, game.Village.CanOpenLockedZones));
    }

    [Fact]
    public void Collecting_all_with_an_ad_pays_twice_what_it_pays_without()
    {
        // Each amount comes from a new game with the same start, so the two payments can be
        // compared as a ratio.
        var (plain, withAd) = (Collected("Collect"), Collected("Collect x2"));
        Assert.True(plain > 0f);
        Assert.InRange(withAd / plain, 1.95f, 2.05f);

        static float Collected(string button)
        {
            using var game = InBuiltVillage();
            game.Record.Ripen(1f);
            // Waits a little longer than the interval at which the resource marks update, so the
            // ripened income has been noticed before the dialog opens.
            game.Wait(game.Content.Village.resourceMarksUpdateCouldown + 0.5f);
            var before = game.Record.GetResource(ResourceType.Wood);
            game.Open<CollectAllDialog>();
            game.Tap(button);
            game.WaitUntil(() => game.Record.GetResource(ResourceType.Wood) > before);
            // The first rise ends the wait above but need not be the whole payment, so the amount
            // is read only after things settle.
            game.Settle();
            return game.Record.GetResource(ResourceType.Wood) - before;
        }
    }

    /// <summary>A point of a tab below the screen's edge, where a dialog's shade does not reach.</summary>
    private static Vector2 TabPoint(string tab)
    {
        var area = World.FindAll<Button>().Single(button => button.Node.Find<Label>().Any(l => l.Text == tab))
            .Box.ScreenArea;
        // With the tab's lower edge at -40, for example, the point lies at -20: still on the tab,
        // but outside the screen.
        return new(area.Centre.X, area.Min.Y / 2f);
    }

    /// <summary>No dialog is left, the village pans, the HUD is within reach and a tile opens its sheet.</summary>
    private static void AssertVillageAnswers(Player game)
    {
        // Call this last in a test, as it moves the camera and leaves a tile's sheet open.
        Assert.Null(game.Dialog);
        var rig = game.Village.CameraContainer.Position;
        game.Drag(Screen.Size / 2f, (Screen.Size / 2f) + new Vector2(100f, 100f));
        Assert.NotEqual(rig, game.Village.CameraContainer.Position);

        var hud = MetaUI.Required;
        Assert.All(
            [hud.ProfileButton, hud.SettingsButton, hud.BuildButton, hud.PlayButton],
            button => Assert.True(Player.CanReach(button), $"{button.Node} is out of reach."));
        game.TapCell(Houses);
        game.WaitFor<UpgradeTileDialog>();
    }

    private static Button CrossOf(DialogBase dialog) =>
        dialog.Node.Find<Button>().Single(button => button.Node.Find<Image>().Any(i => i.Sprite == Picture.Close.Sprite));

    private static Player InBuiltVillage(Action<GameDataForSave>? change = null, LaunchOptions? options = null)
    {
        var game = new Player { Options = options ?? new() };
        game.Start(game.NewRecord(Playing.Veteran, record =>
        {
            Villages.MidGame(record);
            // Sets the progress at which the sawmill unlocks, since crafting the first recipe is
            // expected to give one.
            record.CurMaxLevel = game.Content.Campaign.SawmillUnlockLevel;
            // With the last exit set to now there is no time away to be paid for, so no income
            // offer covers the village.
            record.LastExitTime = game.Host.Clock.GetLocalNow().DateTime.ToDateText();
            // Grants exactly what the first recipe needs, so CraftFirstRecipe can pay for it once.
            foreach (var (resource, amount) in game.Content.Crafts.Crafts[0].NeededResources)
            {
                record.SetResource(resource, amount);
            }

            // Runs last, so that a test's own changes, such as ripened income, win over the values
            // set above.
            change?.Invoke(record);
        }));
        game.Wait(1.5f);
        return game;
    }

    /// <summary>
    /// Needs a record that can pay for the first recipe. It returns as soon as the craft is tapped,
    /// with the show still running, so callers choose the moment to step in.
    /// </summary>
    private static MetaCraftDialog CraftFirstRecipe(Player game)
    {
        game.Tap(Picture.Craft);
        var dialog = game.WaitFor<MetaCraftDialog>();
        game.Tap(dialog.Node.Find<MetaCraft>().First().CraftButton);
        return dialog;
    }

    /// <summary>Shows a dialog in the frame in which it starts, after the pointer's news and before anyone's update.</summary>
    private sealed class ShowsOnStart(Type dialog) : Component
    {
        /// <summary>
        /// The zero delay moves the request out of the start itself to a later point of the same
        /// frame.
        /// </summary>
        protected override void OnStart() => CallAfter(0f, () => DialogsManager.Required.ShowDialog(dialog));
    }
}
