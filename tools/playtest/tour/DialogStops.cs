/*
 * Leads the game to its dialogs and takes pictures of them for the tour. All pairs a stop's name
 * with the method that plays it; the method gets a Visit, starts a level or the village from a
 * prepared record, and reaches dialogs by tapping as a player would or by opening them directly.
 * Show is the shared step that waits for a dialog and snaps it, and Request wraps it in opening
 * and closing. Steps within a stop build on each other, since a dialog left open changes what the
 * next tap meets.
 */
namespace Plovandra.Playtest;

/// <summary>Every dialog: as a player usually meets it, and then filled to bursting.</summary>
public static class DialogStops
{
    /// <summary>
    /// A multiple of 8, the step between floats of this size, so it stays exact when a resource
    /// amount is held as a float.
    /// </summary>
    private const int Huge = 98_765_432;
    private const string LongName = "Щедрая Волшебница Юж";

    /// <summary>Long enough for whatever pops in after the dialog itself.</summary>
    private const float SettleSeconds = 0.8f;

    public static IReadOnlyList<Stop> All { get; } =
    [
        new("dialogs-win", Win),
        new("dialogs-level", Level),
        new("dialogs-shop", Shop),
        new("dialogs-chest", Chest),
        new("dialogs-craft", Craft),
        new("dialogs-village", Village),
        new("dialogs-unprompted", Unprompted),
        new("dialogs-overfull", Overfull),
    ];

    /// <summary>
    /// Brings the win dialog up directly, without playing the level. The strip has to come first to
    /// catch the opening; the snap after the extra two seconds shows the dialog at rest.
    /// </summary>
    private static void Win(Visit visit)
    {
        var game = visit.Player.StartLevel(wins: 11);
        game.Run(GameUI.Required.ShowWinDialog);
        visit.Strip("dialog-win-opening", seconds: 1.2f);
        game.Wait(2f);
        visit.Snap("dialog-win");
    }

    /// <summary>
    /// Follows one chain of dialogs in a single level. It relies on "Play on" leading to the shop
    /// with 640 coins in stock; if it led elsewhere, the wait for RealShopDialog would not be met.
    /// </summary>
    private static void Level(Visit visit)
    {
        var game = visit.Player.StartLevel(wins: 11, change: record => record.SetResource(ResourceType.Coins, 640f));
        game.Tap(Picture.Settings);
        visit.Show<GameSettingsDialog>("level-settings");
        game.Tap("Leave");
        visit.Show<ExitGameDialog>("leave");
        game.CloseByCross();
        game.Run(GameUI.Required.ShowOutOfMovesDialog);
        visit.Show<OutOfMovesDialog>("out-of-moves");
        game.Tap("Play on");
        visit.Show<RealShopDialog>("level-shop");
        // Two crosses are needed before the lose dialog is due: the first closes the shop, the
        // second answers what was open before it.
        game.CloseByCross();
        game.CloseByCross();
        visit.Show<LoseDialog>("lose");
    }

    private static void Shop(Visit visit)
    {
        var game = EnterVillage(visit, record => record.SetResource(ResourceType.Coins, 320f));
        game.Tap(Picture.TabShop);
        visit.Show<RealShopDialog>("shop");
        game.ScrollDialog(-20f);
        visit.Snap("dialog-shop-end");
        // Undoes the scroll of -20, so that the list is back where it started before an offer is
        // tapped.
        game.ScrollDialog(20f);
        game.Tap(World.FindAll<RealShopOffer>().First().Node.Find<Button>().First());
        game.Tap("Buy");
        visit.Show<OfferRewardDialog>("offer-reward");
    }

    private static void Chest(Visit visit)
    {
        var game = EnterVillage(visit);
        game.Tap(Picture.Gift);
        visit.Show<LootboxDialog>("chest");
        game.Tap("Open");
        visit.Strip("dialog-chest-opening", seconds: 1.4f);
        visit.Snap("dialog-chest-open");
    }

    private static void Craft(Visit visit)
    {
        var game = EnterVillage(visit, record =>
        {
            // Replaces the level that Villages.MidGame set, because EnterVillage applies this
            // change last. The wood and food are there for the craft that is tapped below.
            record.CurMaxLevel = visit.Player.Content.Campaign.SawmillUnlockLevel;
            record.SetResource(ResourceType.Wood, 460f);
            record.SetResource(ResourceType.Food, 280f);
        });
        game.Tap(Picture.Craft);
        visit.Show<MetaCraftDialog>("craft");
        game.Tap("Craft");
        visit.Strip("dialog-crafting", seconds: 1.75f);
        game.Wait(2f);
        visit.Snap("dialog-crafted");
        game.Tap("Claim");
        visit.Strip("dialog-craft-claim", seconds: 0.6f, frames: 4);
    }

    /// <summary>
    /// Builds its own record instead of calling EnterVillage, which would set the last exit to the
    /// present moment. This stop expects the welcome-back dialog to meet the player first, and
    /// everything after it depends on that dialog being claimed and gone.
    /// </summary>
    private static void Village(Visit visit)
    {
        var game = visit.Player;
        game.Start(game.NewRecord(Playing.Veteran, record =>
        {
            Villages.MidGame(record);
            record.Ripen(0.6f);
        }));
        visit.Show<RetentionDialog>("welcome-back");
        game.Tap("Claim");
        game.WaitForNoDialog();
        // The cells can only be tapped once no dialog covers them and the village has come to
        // rest.
        game.Settle();
        game.Wait(SettleSeconds);
        game.TapCell((5, 5));
        visit.Show<UpgradeTileDialog>("upgrade");
        game.CloseByCross();
        game.Wait(SettleSeconds);
        game.TapCell((3, 6));
        visit.Show<UpgradeTileDialog>("upgrade-top-level");
        game.Tap(Picture.Storehouse);
        visit.Show<OverviewDialog>("storehouse");
        game.CloseByCross();
        game.Tap(Picture.Settings);
        visit.Show<MetaSettingsDialog>("village-settings");
        game.CloseByCross();
        game.Tap(MetaUI.Required.ProfileButton);
        visit.Show<ProfileDialog>("profile");
        game.Tap(Picture.Pencil);
        visit.Show<EditAvatarDialog>("avatars");
    }

    /// <summary>
    /// The village is just a backdrop here: the dialogs are opened by type, and Request clears one
    /// away before the next is asked for.
    /// </summary>
    private static void Unprompted(Visit visit)
    {
        EnterVillage(visit);
        visit.Request<RateUsDialog>("rate");
        visit.Request<RecoveryHealthDialog>("need-a-life");
        visit.Request<AdDialog>("ad");
        visit.Request<CollectAllDialog>("collect-all");
        visit.Request<BuyPieceDialog>("more-pieces");
        visit.Request<TextDialog>(
            "message", new TextDialog.Data { Title = "Good news", MainText = "A letter has come for you." });
    }

    private static void Overfull(Visit visit)
    {
        var game = EnterVillage(visit, record =>
        {
            record.PlayerName = LongName;
            record.CurMaxLevel = Huge;
            record.FirstAttemptWinLevelsCount = Huge;
            // The keys are copied to a list first, because SetResource writes to the record while
            // the loop runs.
            foreach (var stock in record.GetAllResources().Keys.ToList())
            {
                record.SetResource(stock, Huge);
            }
        });
        // Gives the resource kinds in SeenResource the huge amount. The same dictionary serves as
        // the offline reward and as the upgrade cost, to fill both lists.
        var plenty = game.Record.SeenResource.Keys.ToDictionary(stock => stock, _ => Huge);
        visit.Request<WinDialog>(
            "overfull-win", new WinDialog.Data { ClickClaim = Nothing, Coins = Huge, Cubes = Huge });
        visit.Request<OfferRewardDialog>("overfull-reward", new OfferRewardDialog.Data { OfflineResources = plenty });
        visit.Request<UpgradeTileDialog>("overfull-upgrade", new UpgradeTileDialog.Data
        {
            ClickUpgrade = Nothing,
            ClickClose = Nothing,
            CanUpgrade = () => false,
            TileName = LongName,
            Resource = ResourceType.Metal,
            IncomeBefore = Huge,
            IncomeAfter = Huge,
            CapacityBefore = Huge,
            CapacityAfter = Huge,
            UpgradeCost = plenty,
            CellsInFigureCount = 1,
        });
        game.Tap(Picture.Craft);
        visit.Show<MetaCraftDialog>("overfull-craft");
        game.CloseByCross();
        game.Tap(MetaUI.Required.ProfileButton);
        visit.Show<ProfileDialog>("overfull-profile");

        // Stands in for the dialogs' callbacks. It can be empty because Request closes the dialogs
        // through DialogsManager and presses none of their buttons.
        static void Nothing()
        {
        }
    }

    /// <summary>
    /// Starts the village from a mid-game record whose last exit is the visit's present time. The
    /// caller's change runs last, so it can override what was set before it, as Craft and Overfull
    /// do with CurMaxLevel.
    /// </summary>
    private static Player EnterVillage(Visit visit, Action<GameDataForSave>? change = null) =>
        visit.Player.Start(visit.Player.NewRecord(Playing.Veteran, record =>
        {
            Villages.MidGame(record);
            record.LastExitTime = visit.Now.ToDateText();
            change?.Invoke(record);
        }));

    /// <summary>
    /// Waits for a dialog of type T, lets it settle and snaps it: "shop" is saved as "dialog-shop".
    /// It leaves the dialog open, so the caller has to close it or tap on through it.
    /// </summary>
    private static void Show<T>(this Visit visit, string name)
        where T : DialogBase
    {
        visit.Player.WaitFor<T>();
        visit.Player.Wait(SettleSeconds);
        visit.Snap($"dialog-{name}");
    }

    /// <summary>
    /// Opens a dialog without the taps that lead to it, and returns only when no dialog is left, so
    /// that calls can follow one another.
    /// </summary>
    private static void Request<T>(this Visit visit, string name, object? data = null)
        where T : DialogBase
    {
        visit.Player.Open<T>(data);
        visit.Show<T>(name);
        visit.Player.Run(DialogsManager.Required.CloseAllDialogs);
        visit.Player.WaitForNoDialog();
    }
}
