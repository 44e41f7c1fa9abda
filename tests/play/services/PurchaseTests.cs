/*
 * Plays purchases from the tap on a card to the goods in the record, the save and the reported
 * events, in the village, in a level and before the tutorial is done. The usual path is a card in
 * the shop, Buy on the store's sheet, then Claim in OfferRewardDialog. A payment stays in the
 * store's list until it is granted and saved, so the tests stop the game between these steps and
 * look at what the next launch brings. The helpers at the end carry out single stretches of that
 * path and are shared by the whole partial class.
 */
using System.Globalization;

namespace Plovandra.Tests;

public sealed partial class PurchaseTests
{
    private static SpecialOfferData Special => Player.Shipped.ShopOffers.SpecialOffers[0];

    /// <summary>
    /// Single makes the tests fail at once if the shop sells no coin pack or more than one.
    /// </summary>
    private static ResourceOfferData CoinPack =>
        Player.Shipped.ShopOffers.ResourceOffers.Single(pack => pack.Resource == ResourceType.Coins);

    [Fact]
    public void In_the_village_an_offer_goes_from_its_card_to_the_counters_and_the_save()
    {
        using var game = Playing.Village();
        AskForSpecial(game);
        game.Tap("Buy");
        game.Tap("Claim");
        game.Settle();

        Assert.NotNull(game.Find<Label>(label => label.Text == Special.Resources[ResourceType.Coins].ToText()));
        // The quit comes first, so that Stored is read from a finished save.
        game.Quit();
        AssertOwnsSpecial(game.Stored);
        Assert.Equal("USD", game.Events("af_purchase").Single().GetProperty("af_currency").GetString());
        Assert.Single(game.Events("unique_pu"));
    }

    [Fact]
    public void In_a_level_bought_coins_pay_for_the_moves_that_could_not_be_afforded()
    {
        using var game = Playing.Level(moves: 1);
        game.Drop(game.Tray[0], at: (0, 0));
        // The player has no coins for the price of more moves, so this tap leads to the shop. The
        // same tap after the claim pays.
        game.Tap("900");
        TapCoinPack(game);
        game.Tap("Buy");
        game.Tap("Claim");
        game.Tap("900");

        Assert.Equal(5, GameEntryPoint.Required._gameData.MovesLeft);
        Assert.Equal(CoinPack.ResourceCount - 900, game.Record.GetResource(ResourceType.Coins));
    }

    /// <summary>
    /// In the first case the player backs out; in the second the player agrees and the store
    /// declines.
    /// </summary>
    [Theory]
    [InlineData(ServiceMood.Works, "Cancel")]
    [InlineData(ServiceMood.Fails, "Buy")]
    public void A_purchase_that_is_cancelled_or_declined_grants_nothing_and_can_be_tried_again(
        ServiceMood store, string answer)
    {
        using var game = InVillage(store);
        AskForSpecial(game);
        game.Tap(answer);
        game.Wait(1f);

        Assert.False(game.Record.IsSpecialOfferBought);
        Assert.Empty(game.Events("af_purchase"));
        // The sheet opens again only if the failed attempt is no longer counted as under way.
        game.Tap(BuyButton(game.Find<RealShopOffer>()!));
        Assert.NotNull(game.Find<ServiceSheet>());
    }

    /// <summary>
    /// A store that fails to start and one that never answers must look the same to the player: no
    /// price, and a tap that is only logged.
    /// </summary>
    [Theory]
    [InlineData(ServiceMood.FailsToStart)]
    [InlineData(ServiceMood.NeverAnswers)]
    public void Without_a_store_a_card_shows_a_dash_and_sells_nothing(ServiceMood store)
    {
        using var game = InVillage(store);
        AskForSpecial(game);

        Assert.Contains("–", game.DialogTexts);
        Assert.Contains("BuyProduct: FAIL. IAP is not initialized.", game.LogLines);
    }

    [Fact]
    public void An_offer_that_is_paid_for_but_not_claimed_survives_lost_dialogs_and_a_quit()
    {
        using var game = Playing.Village();
        AskForSpecial(game);
        game.Tap("Buy");
        var first = game.WaitFor<OfferRewardDialog>();
        // Closing the dialog is no claim, so the reward has to be offered again in a new dialog.
        game.Run(DialogsManager.Required.CloseAllDialogs);
        Assert.NotSame(first, game.WaitFor<OfferRewardDialog>());

        game.Relaunch();
        // The quit granted the unclaimed offer and confirmed it, which emptied the list.
        Assert.Equal("", game.ReadFile(TestStorePending));
        game.Run(() => MainManager.Required.BuyBundleOffer(Special));
        game.Wait(0.5f);
        // The sheet shows that this tap begins a new payment. It is left unanswered, so the quit
        // below adds nothing and one report remains.
        Assert.NotNull(game.Find<ServiceSheet>());
        game.Quit();
        AssertOwnsSpecial(game.Stored);
        Assert.Single(game.Events("af_purchase"));
    }

    [Fact]
    public void A_payment_cut_short_by_a_kill_arrives_by_itself_at_the_next_launch_and_only_then()
    {
        using var game = Playing.Village();
        PayForCoinPack(game);
        game.Kill();

        game.WaitFor<OfferRewardDialog>();
        // Without the sheet, the reward can only come from the payment made before the kill.
        Assert.Null(game.Find<ServiceSheet>());
        game.Tap("Claim");
        game.Settle();
        // The second kill follows the claim, to show that the claim had already been saved and
        // confirmed.
        game.Kill();
        AssertNothingMoreArrives(game);
        Assert.Equal(CoinPack.ResourceCount, game.Record.GetResource(ResourceType.Coins));
        Assert.Single(game.Events("af_purchase"));
        Assert.Single(game.Events("unique_pu"));
        TapCoinPackInVillage(game);
        Assert.NotNull(game.Find<ServiceSheet>());
    }

    [Fact]
    public void A_payment_kept_on_the_disk_but_never_confirmed_is_confirmed_at_the_next_launch_and_not_paid_again()
    {
        using var game = Playing.Village();
        PayForCoinPack(game);
        var storeBefore = game.Disk.Files[TestStorePending];
        game.Tap("Claim");
        // The save is copied right after the tap, before the game settles, so the claim has to
        // write it at once.
        var saveAfter = game.Disk.Files["prefs.json"];
        Assert.Contains(GrantedPayments.Key, game.ReadFile("prefs.json"));
        game.Settle();

        // The game dies after the claim's write and before the store hears of it.
        game.Disk.Files[TestStorePending] = storeBefore;
        game.Disk.Files["prefs.json"] = saveAfter;
        game.Kill();
        AssertNothingMoreArrives(game);
        AssertCoinPackPaidOnce(game);
    }

    [Fact]
    public void On_a_full_disk_a_payment_is_granted_once_however_often_its_product_is_tapped_and_the_next_one_is_new()
    {
        using var game = Playing.Village();
        var paid = ClaimCoinPackOnAFullDisk(game);
        // While the claim waits for the disk, a tap on the product must neither open the store's
        // sheet, which could charge again, nor offer the same reward.
        for (var tap = 0; tap < 2; tap++)
        {
            TapCoinPackInVillage(game);
            game.Wait(1f);
            Assert.Null(game.Find<ServiceSheet>());
            Assert.IsNotType<OfferRewardDialog>(game.Dialog);
            // Leaves the shop for the village, where TapCoinPackInVillage begins.
            game.Run(() => MetaTabsPanel.Required.OpenRule());
        }

        game.Disk.IsFull = false;
        // With room on the disk again, the waiting save is written within this time, and only then
        // is the payment confirmed and reported.
        game.Wait(3f);
        Assert.Equal("", game.ReadFile(TestStorePending));
        Assert.Single(paid);
        game.Kill();
        // Reports are collected anew after the kill, so the single one expected at the end belongs
        // to the second purchase.
        paid = PaymentsReported(game);
        game.Wait(2f);
        Assert.IsNotType<OfferRewardDialog>(game.Dialog);
        Assert.Equal(CoinPack.ResourceCount, game.Record.GetResource(ResourceType.Coins));

        TapCoinPackInVillage(game);
        game.Tap("Buy");
        game.Tap("Claim");
        game.Settle();
        Assert.Equal(2 * CoinPack.ResourceCount, game.Record.GetResource(ResourceType.Coins));
        Assert.Single(paid);
    }

    [Fact]
    public void Bought_coins_are_on_the_disk_from_the_claim_on_while_their_icons_still_fly()
    {
        using var game = Playing.Village();
        PayAndClaim(game, BuyCoins);
        // Makes sure that the icons are still in the air, or the next check would say nothing
        // about when the coins are saved.
        Assert.True(FloatingResourcesManager.Required.IsAnyFlying);
        Assert.Equal(CoinPack.ResourceCount, game.Stored.GetResource(ResourceType.Coins));

        game.Kill();
        Assert.Equal(CoinPack.ResourceCount, game.Record.GetResource(ResourceType.Coins));
        BuyCoins(game);
        Assert.NotNull(game.Find<ServiceSheet>());
    }

    [Fact]
    public void Coins_bought_while_a_house_s_coins_fly_in_only_ever_count_up()
    {
        using var game = Island.With("++/v+");
        game.Ripen();
        game.Tap(game.Marks.Single().Node.Get<Button>()!);
        // A single frame sets the house's coins flying, so the bought ones join them on the way.
        game.Step();
        PayAndClaim(game, BuyCoins);

        var counters = MetaUI.Required.CountersPanelView.Node.Find<Label>().ToList();
        // One list for each counter, filled with the number it shows after each frame.
        var shown = counters.ConvertAll(_ => new List<int>());
        while (FloatingResourcesManager.Required.IsAnyFlying)
        {
            game.Step();
            for (var k = 0; k < counters.Count; k++)
            {
                // Parse throws on anything but a whole number, so a counter that shows other text
                // also fails the test.
                shown[k].Add(int.Parse(counters[k].Text, CultureInfo.InvariantCulture));
            }
        }

        // A list equal to its sorted self never goes down; equal neighbours are allowed, as a
        // counter may rest for some frames.
        Assert.All(shown, counts => Assert.Equal(counts.Order(), counts));
        Assert.Contains(game.Record.GetResource(ResourceType.Coins).ToText(), counters.Select(counter => counter.Text));
    }

    [Fact]
    public void What_was_bought_before_the_village_tutorial_ended_outlives_the_new_start()
    {
        using var game = new Player();
        game.Start(game.NewRecord(1, record =>
        {
            record.IsTutorialCompleted = false;
            // These coins were not bought. AssertOwnsSpecial asks for exactly the offer's coins
            // after the new start, so the 100 have to be gone.
            record.SetResource(ResourceType.Coins, 100f);
        }));
        PayAndClaim(game, player => player.Run(() => MainManager.Required.BuyBundleOffer(Special)));
        game.Relaunch();

        Assert.Equal(0, game.Record.CurMaxLevel);
        // The mark of a first payment outlives the new start, or the next purchase would send
        // unique_pu a second time.
        Assert.True(game.Record.IsFirstPaymentLogged);
        AssertOwnsSpecial(game.Record);

        // A second purchase after the new start shows that bought goods add up across several of
        // them.
        PayAndClaim(game, BuyCoins);
        game.Relaunch();
        Assert.Equal(
            Special.Resources[ResourceType.Coins] + CoinPack.ResourceCount,
            game.Record.GetResource(ResourceType.Coins));
        Assert.Single(game.Events("unique_pu"));
    }

    /// <summary>
    /// Two lost lives leave three above the full five, and the new start gives five and those
    /// three, so 8. Six lost lives use up all that was bought, so the new start gives the plain
    /// five.
    /// </summary>
    [Theory]
    [InlineData(2, 8)]
    [InlineData(6, 5)]
    public void Of_lives_bought_before_the_village_tutorial_ended_only_those_above_a_full_five_outlive_the_new_start(
        int lost, int lives)
    {
        using var game = Playing.Level(moves: 1, wins: 1, record: save => save.IsTutorialCompleted = false);
        game.Drop(game.Tray[0], at: (0, 0));
        game.Tap("900");
        game.WaitFor<RealShopDialog>();
        // Scrolls the other way than TapCoinPackInVillage does, to reach the special offer's card.
        game.ScrollDialog(20f);
        PayAndClaim(game, player => player.Tap(BuyButton(player.Find<RealShopOffer>()!)));
        // Each round gives up the level, which costs a life, and starts it again. The drop spends
        // the only move, so the next round finds the same dialog.
        for (var life = 0; life < lost; life++)
        {
            game.WaitFor<OutOfMovesDialog>();
            game.CloseByCross();
            game.Tap("Retry");
            game.WaitForNoDialog();
            game.Drop(game.Tray[0], at: (0, 0));
        }

        var bought = Special.Resources[ResourceType.Health];
        Assert.Equal(MainManager.MAX_HEALTH_COUNT + bought - lost, game.Record.HealthCount);
        game.Relaunch();
        Assert.Equal(lives, game.Record.HealthCount);
    }

    [Fact]
    public void Of_coins_bought_for_moves_before_the_village_tutorial_ended_the_change_outlives_the_new_start()
    {
        using var game = Playing.Level(moves: 1, wins: 1, record: save => save.IsTutorialCompleted = false);
        game.Drop(game.Tray[0], at: (0, 0));
        game.Tap("900");
        PayAndClaim(game, TapCoinPack);
        game.Tap("900");
        game.Relaunch();

        Assert.Equal(0, game.Record.CurMaxLevel);
        // Spending comes off the bought coins, so a new start does not give back the 900 already
        // used.
        Assert.Equal(CoinPack.ResourceCount - 900, game.Record.GetResource(ResourceType.Coins));
    }

    [Fact]
    public void A_payment_that_the_game_missed_is_delivered_at_the_next_launch_and_a_tap_meanwhile_pays_nothing_more()
    {
        using var game = Playing.Village();
        BuyCoins(game);
        game.Tap("Buy");
        // The game goes down right after Buy, before the reward dialog, so this quit has nothing
        // to grant and the payment stays with the store.
        game.Relaunch();
        game.WaitFor<OfferRewardDialog>();
        Assert.Equal(0f, game.Record.GetResource(ResourceType.Coins));

        game.Run(DialogsManager.Required.CloseAllDialogs);
        // A tap on a product whose payment is still waiting hands over that payment instead of
        // opening the store's sheet.
        BuyCoins(game);
        game.WaitFor<OfferRewardDialog>();
        Assert.Null(game.Find<ServiceSheet>());
        game.Tap("Claim");
        game.Relaunch();
        BuyCoins(game);

        // Now that the payment is claimed, the same tap starts a new one, and the coins are still
        // those of a single pack.
        Assert.NotNull(game.Find<ServiceSheet>());
        Assert.Equal(CoinPack.ResourceCount, game.Record.GetResource(ResourceType.Coins));
    }

    [Fact]
    public void A_won_level_pays_the_next_level_s_reward_even_if_the_game_is_closed_before_the_village()
    {
        using var game = Playing.Level(field: [".WWWWWWW"], tasks: new() { [ResourceType.Wood] = 8 });
        game.Drop(game.Tray[0], at: (0, 0));
        game.WaitFor<WinDialog>();
        // The relaunch comes while the win dialog is open, so the reward has not been claimed by a
        // tap.
        game.Relaunch().Settle();

        // The reward is read from the entry after the level just won, not from that level's own.
        var next = game.Content.Campaign.Levels[Playing.Veteran + 1];
        Assert.Equal(next.GoldAmount, game.Record.GetResource(ResourceType.Coins));
        Assert.Equal(next.MagicCubesCount, game.Record.GetResource(ResourceType.MagicCube));
    }

    private static Player InVillage(ServiceMood store)
    {
        var game = new Player { Options = new() { Services = new() { Store = store } } };
        return game.Start(game.NewRecord(Playing.Veteran));
    }

    /// <summary>
    /// Single throws if a card has more than one button, so a tap cannot land on the wrong one.
    /// </summary>
    private static Button BuyButton(Component card) => card.Node.Find<Button>().Single();

    /// <summary>
    /// Asks for the coin pack without going through the shop. Buy still has to be tapped on the
    /// store's sheet.
    /// </summary>
    private static void BuyCoins(Player game) => game.Run(() => MainManager.Required.BuyMetaResource(CoinPack));

    private const string TestStorePending = "test-store-pending.txt";

    // The analytics files are on the disk too, so a full one loses what they are given.
    private static List<string> PaymentsReported(Player game)
    {
        var reports = new AnalyticsEvents();
        KelvaneAnalyticsManager.Required.AnalyticProviders.Add(reports);
        // The caller gets the live list, which grows as later events are sent.
        return reports.Payments;
    }

    /// <summary>Pays for the coin pack and claims it on a full disk, and lists what is reported from then on.</summary>
    private static List<string> ClaimCoinPackOnAFullDisk(Player game)
    {
        var paid = PaymentsReported(game);
        PayForCoinPack(game);
        // The disk fills up between payment and claim: any earlier, and the store would refuse Buy
        // because it could not keep the payment.
        game.Disk.IsFull = true;
        game.Tap("Claim");
        game.Settle();
        return paid;
    }

    /// <summary>
    /// Stops with the reward dialog open and unclaimed, so that the caller decides what happens
    /// before the claim.
    /// </summary>
    private static void PayForCoinPack(Player game)
    {
        TapCoinPackInVillage(game);
        game.Tap("Buy");
        game.WaitFor<OfferRewardDialog>();
    }

    /// <summary>The coin pack was paid for once: its coins are held, it was reported once, and the store holds no more.</summary>
    private static void AssertCoinPackPaidOnce(Player game)
    {
        Assert.Equal(CoinPack.ResourceCount, game.Record.GetResource(ResourceType.Coins));
        Assert.Single(game.Events("af_purchase"));
        Assert.Single(game.Events("unique_pu"));
        Assert.Equal("", game.ReadFile(TestStorePending));
    }

    private static void AssertNothingMoreArrives(Player game)
    {
        // Payments left in the store's list arrive only some time after the launch, so checking at
        // once would prove nothing.
        game.Wait(2f);
        Assert.IsNotType<OfferRewardDialog>(game.Dialog);
    }

    private static void TapCoinPackInVillage(Player game)
    {
        game.Tap(Picture.TabShop);
        game.WaitFor<RealShopDialog>();
        // The card has to be scrolled into view before it can be tapped.
        game.ScrollDialog(-20f);
        TapCoinPack(game);
    }

    /// <summary>
    /// Relies on the coin pack being the last resource offer in the shop; another order would buy
    /// something else.
    /// </summary>
    private static void TapCoinPack(Player game) =>
        game.Tap(BuyButton(game.WaitFor<RealShopDialog>().Node.Find<RealShopResourceOffer>().Last()));

    /// <summary>
    /// The given action must end with the store's sheet open, since Buy is tapped next.
    /// </summary>
    private static void PayAndClaim(Player game, Action<Player> ask)
    {
        ask(game);
        game.Tap("Buy");
        game.Tap("Claim");
    }

    private static void AskForSpecial(Player game)
    {
        game.Tap(Picture.TabShop);
        // Relies on the first offer card in the shop being the one that Special describes.
        game.Tap(BuyButton(game.WaitFor<RealShopDialog>().Node.Find<RealShopOffer>().First()));
    }

    private static void AssertOwnsSpecial(GameDataForSave record)
    {
        Assert.True(record.IsSpecialOfferBought);
        AssertOwns(record, Special.Resources);
    }

    /// <summary>The record holds the goods of these purchases together, and nothing more of them.</summary>
    private static void AssertOwns(GameDataForSave record, params IReadOnlyDictionary<ResourceType, int>[] purchases)
    {
        // Amounts of the same resource are summed over the purchases, so coins from a pack and
        // from a bundle are compared as one total.
        var goods = purchases.SelectMany(goods => goods).GroupBy(good => good.Key, good => good.Value);
        // Lives count only above the full number, so the player must have had full lives before
        // buying. A lootbox may be opened or still uncollected, and both are counted. Resources
        // that no purchase contains are not looked at.
        Assert.All(goods, good => Assert.Equal(good.Sum(), good.Key switch
        {
            ResourceType.Health => record.HealthCount - MainManager.MAX_HEALTH_COUNT,
            ResourceType.Lootbox => record.InventoryFigures.Count + record.UncollectedLootboxes,
            _ => record.GetResource(good.Key),
        }));
    }

    /// <summary>
    /// Keeps purchase events in memory, so that they can be counted while the disk takes no writes.
    /// </summary>
    private sealed class AnalyticsEvents : IAnalyticsProvider
    {
        public List<string> Payments { get; } = [];

        public void SendEvent(string eventName, IReadOnlyDictionary<string, object?> data, bool bSendEventBuffer)
        {
            if (eventName == "af_purchase")
            {
                Payments.Add(eventName);
            }
        }
    }
}
