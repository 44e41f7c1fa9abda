/*
 * Checks how the store's list of unconfirmed payments and the payments remembered in the save are
 * kept in step. Most tests write the list by hand or restore an earlier copy, launch, claim, and
 * then launch again to see whether anything arrives twice. Kill starts the game anew from what the
 * disk holds, while Relaunch lets it quit first, which also grants what is unclaimed. The disk can
 * be full, refuse one file or fail to read it, to separate the moment of a claim from the moment
 * it is saved.
 */
using System.Text;
using System.Text.Json;

namespace Plovandra.Tests;

// What the store does behind the game's back: it delivers again what it never heard confirmed, and it keeps, or
// cannot keep, its list of payments.
public sealed partial class PurchaseTests
{
    private static IReadOnlyDictionary<ResourceType, int> Bundle1 =>
        Player.Shipped.ShopOffers.BundleOffers.Single(offer => offer.Type == InApsTypes.Bundle1).Resources;

    /// <summary>
    /// A resource pack names a single resource, so Goods turns it into the dictionary that
    /// AssertOwns can add up with bundles.
    /// </summary>
    private static IReadOnlyDictionary<ResourceType, int> HeartsPack =>
        Goods(Player.Shipped.ShopOffers.ResourceOffers.Single(pack => pack.Type == InApsTypes.Hearts));

    [Fact]
    public void A_payment_that_the_store_delivers_again_under_the_same_transaction_adds_and_reports_nothing()
    {
        using var game = Playing.Village();
        PayForCoinPack(game);
        // Copied before the claim, because the claim empties the list.
        var unconfirmed = game.ReadFile(TestStorePending);
        game.Tap("Claim");
        game.Settle();
        Assert.Equal("", game.ReadFile(TestStorePending));

        // The confirmation was lost on its way, so the store still holds the payment and hands it over at every start.
        for (var launch = 0; launch < 2; launch++)
        {
            WritePending(game, unconfirmed);
            game.Relaunch();
            AssertNothingMoreArrives(game);
            AssertCoinPackPaidOnce(game);
        }
    }

    [Fact]
    public void A_save_full_of_old_payments_still_knows_the_newest_one_when_the_store_delivers_it_again()
    {
        using var game = Playing.Village();
        game.Run(() =>
        {
            // The memory is filled with as many confirmed payments as it keeps, so the coin pack
            // goes one beyond that number and must still be remembered.
            var old = Enumerable.Range(0, GrantedPayments.Kept).Select(payment => ($"paid-long-ago-{payment}", false)).ToList();
            GrantedPayments.Add(old);
            GrantedPayments.MarkConfirmed([.. old.Select(payment => payment.Item1)]);
        });
        PayForCoinPack(game);
        var unconfirmed = game.ReadFile(TestStorePending);
        game.Tap("Claim");
        game.Settle();

        WritePending(game, unconfirmed);
        game.Relaunch();
        AssertNothingMoreArrives(game);
        AssertCoinPackPaidOnce(game);
    }

    [Fact]
    public void A_payment_that_waits_on_the_store_is_settled_at_the_first_launch_whose_store_no_longer_holds_it()
    {
        // The store has forgotten a payment, and the game was killed before it heard so.
        using var game = Playing.Village();
        game.Run(() =>
        {
            GrantedPayments.Add([("paid-and-forgotten", false)]);
            // The kill below saves nothing by itself, so the payment has to be on the disk before
            // it.
            World.Current.Preferences.Flush();
        });

        // A store whose list cannot be read has not said what it holds.
        game.Disk.Unreadable.Add(TestStorePending);
        game.Kill();
        game.Wait(1f);
        // An unreadable list must not be taken for an empty one, or the payment would be settled
        // too early.
        Assert.True(IsPending(game, "paid-and-forgotten"));

        game.Disk.Unreadable.Clear();
        WritePending(game, $"{InApsIds.Coins} paid-before");
        game.Relaunch();
        game.Tap("Claim");
        game.Settle();
        Assert.Equal("", game.ReadFile(TestStorePending));
        // The list was read without the forgotten payment, which settles that one. The new one
        // stays pending although its line is gone, because no launch has yet found the list
        // without it.
        Assert.Equal([false, true], [IsPending(game, "paid-and-forgotten"), IsPending(game, "paid-before")]);

        game.Relaunch();
        game.Wait(1f);
        Assert.False(IsPending(game, "paid-before"));
        AssertCoinPackPaidOnce(game);
    }

    [Fact]
    public void A_payment_that_a_save_of_the_last_version_held_as_unconfirmed_is_not_paid_again()
    {
        var game = new Player();
        using var _ = game;
        game.Store(game.NewRecord(Playing.Veteran, record => record.IsFirstPaymentLogged = true));
        // The older save held a plain list of ids under another key. The inserted text brings its
        // own opening brace, so the first character of the old text is cut off.
        game.Rewrite("prefs.json", text => """{"unconfirmedPayments":"[\"paid-before\"]",""" + text[1..]);
        WritePending(game, $"{InApsIds.Coins} paid-before");
        game.Start();
        AssertNothingMoreArrives(game);

        Assert.Equal(0f, game.Record.GetResource(ResourceType.Coins));
        Assert.Empty(game.Events("af_purchase"));
        // The launch recognises the id and confirms the payment without granting it, which is why
        // the list is empty while the coins stay at 0.
        Assert.Equal("", game.ReadFile(TestStorePending));
    }

    [Fact]
    public void A_payment_is_reported_once_and_only_when_its_goods_are_on_the_disk()
    {
        using var game = Playing.Village();
        var paid = ClaimCoinPackOnAFullDisk(game);
        Assert.Empty(paid);

        game.Disk.IsFull = false;
        // The claim never reached the disk, so the kill undoes it, and the payment comes back to
        // be claimed again.
        game.Kill();
        game.Tap("Claim");
        game.Settle();
        game.Relaunch();

        AssertCoinPackPaidOnce(game);
    }

    [Fact]
    public void Buy_on_a_full_disk_is_refused_and_nothing_is_charged_granted_or_reported()
    {
        using var game = Playing.Village();
        TapCoinPackInVillage(game);
        // The disk fills up only after the shop is open, so it is the payment itself that cannot
        // be kept.
        game.Disk.IsFull = true;
        game.Tap("Buy");
        game.Wait(2f);

        // The text is compared with whole log lines, so the space at its end counts.
        Assert.Contains($"OnPurchaseFailed: FAIL. Reason: {TestStore.CannotKeepPayment} ", game.LogLines);
        Assert.Null(game.Find<OfferRewardDialog>());
        game.Disk.IsFull = false;
        game.Kill();
        AssertNothingMoreArrives(game);
        Assert.Equal(0f, game.Record.GetResource(ResourceType.Coins));
        Assert.Empty(game.Events("af_purchase"));
        // The refusal must leave no trace that blocks the product: the next tap opens the store's
        // sheet again.
        TapCoinPackInVillage(game);
        Assert.NotNull(game.Find<ServiceSheet>());
    }

    [Fact]
    public void Two_payments_left_by_a_crash_each_arrive_once_with_their_own_goods_even_with_a_kill_between_their_claims()
    {
        var game = new Player();
        using var _ = game;
        WritePending(game, $"{InApsIds.Bundle1} paid-first\n{InApsIds.Hearts} paid-second");
        game.Start(game.NewRecord(Playing.Veteran));
        var first = game.WaitFor<OfferRewardDialog>();
        game.Tap("Claim");
        game.Settle();
        Assert.NotSame(first, game.WaitFor<OfferRewardDialog>());
        // The claim takes only its own line from the list, so the kill below can bring back the
        // second payment but not the first.
        Assert.Equal($"{InApsIds.Hearts} paid-second", game.ReadFile(TestStorePending));

        game.Kill();
        game.Tap("Claim");
        game.Settle();
        game.Relaunch();
        AssertNothingMoreArrives(game);
        AssertOwns(game.Record, Bundle1, HeartsPack);
        Assert.Equal(2, game.Events("af_purchase").Count);
        // Two payments are reported, but the event for a first payment is sent once.
        Assert.Single(game.Events("unique_pu"));
        Assert.Equal("", game.ReadFile(TestStorePending));
    }

    [Fact]
    public void Two_payments_bought_while_the_first_waits_for_the_disk_are_both_granted_and_each_reported_once()
    {
        using var game = Playing.Village();
        PayForCoinPack(game);
        // Only the save is refused; the store can still write its list, so the second purchase
        // goes through while the first claim waits to be saved.
        game.Disk.Refused.Add("prefs.json");
        game.Tap("Claim");
        game.Settle();
        game.Run(() => MainManager.Required.BuyBundleOffer(
            Player.Shipped.ShopOffers.BundleOffers.Single(offer => offer.Type == InApsTypes.Bundle1)));
        game.Tap("Buy");
        game.Tap("Claim");
        game.Settle();
        // Both payments are claimed by now, but neither may be reported before the save is
        // written.
        Assert.Empty(game.Events("af_purchase"));

        game.Disk.Refused.Clear();
        // Leaves time for the refused save to be tried again without any action by the player.
        game.Wait(3f);
        Assert.Equal("", game.ReadFile(TestStorePending));
        // A kill instead of a quit shows that the goods were already on the disk.
        game.Kill();
        AssertNothingMoreArrives(game);
        AssertOwns(game.Record, Goods(CoinPack), Bundle1);
        Assert.Equal(2, game.Events("af_purchase").Count);
        Assert.Single(game.Events("unique_pu"));
    }

    [Fact]
    public void Two_payments_of_one_product_are_confirmed_one_at_a_time()
    {
        var game = new Player();
        using var _ = game;
        // Both lines name the same product, so only the transaction id tells them apart. A claim
        // that confirmed by product would lose the second payment at the kill.
        WritePending(game, $"{InApsIds.Coins} paid-first\n{InApsIds.Coins} paid-second");
        game.Start(game.NewRecord(Playing.Veteran));
        game.Tap("Claim");
        game.Settle();
        game.Kill();
        game.Tap("Claim");
        game.Settle();
        game.Relaunch();
        AssertNothingMoreArrives(game);
        Assert.Equal(2 * CoinPack.ResourceCount, game.Record.GetResource(ResourceType.Coins));
        Assert.Equal(2, game.Events("af_purchase").Count);
    }

    [Fact]
    public void A_special_offer_that_arrives_by_itself_in_a_level_is_claimed_there_without_offering_moves()
    {
        var game = new Player();
        using var _ = game;
        WritePending(game, $"{InApsIds.Special} paid-before");
        game.StartLevel(Playing.Veteran, Playing.MadeUp(moves: 3));
        game.Tap("Claim");
        game.Wait(2f);

        Assert.Null(game.Dialog);
        AssertOwnsSpecial(game.Record);
        game.Drop(game.Tray[0], at: (0, 0));
        // Of the three moves only the drop has taken one, so neither the offer nor its claim
        // changed the count.
        Assert.Equal(2, GameEntryPoint.Required._gameData.MovesLeft);
    }

    [Fact]
    public void Lines_of_the_store_s_list_that_it_cannot_read_are_logged_once_and_kept_as_they_were()
    {
        var game = new Player();
        using var _ = game;
        // The first line names no product and the second an unknown one. The third has a known
        // product but no transaction id, and is paid all the same.
        WritePending(game, $"nonsense\r\nplovandra.unknown paid-elsewhere\r\n{InApsIds.Coins}\r\n");
        game.Start(game.NewRecord(Playing.Veteran));
        game.Tap("Claim");
        game.Settle();
        Assert.Single(game.LogLines, line => line.Contains("\"nonsense\"", StringComparison.Ordinal));
        Assert.Single(game.LogLines, line => line.Contains("\"plovandra.unknown paid-elsewhere\"", StringComparison.Ordinal));
        game.Relaunch();

        Assert.Equal(CoinPack.ResourceCount, game.Record.GetResource(ResourceType.Coins));
        // Only the paid line is gone; the others keep their order and are joined by a plain line
        // feed.
        Assert.Equal("nonsense\nplovandra.unknown paid-elsewhere", game.ReadFile(TestStorePending));
    }

    private static Dictionary<ResourceType, int> Goods(ResourceOfferData pack) => new() { [pack.Resource] = pack.ResourceCount };

    // Whether the save still counts a payment as one that the store may deliver again.
    private static bool IsPending(Player game, string transactionId)
    {
        using var save = JsonDocument.Parse(game.ReadFile("prefs.json"));
        // The save holds the payments as JSON inside a string, so they are parsed a second time.
        using var payments = JsonDocument.Parse(save.RootElement.GetProperty(GrantedPayments.Key).GetString() ?? "[]");
        // Single throws unless the save knows the id exactly once, so false means settled and
        // never unknown.
        return payments.RootElement.EnumerateArray()
            .Single(payment => payment.GetProperty("id").GetString() == transactionId)
            .GetProperty("pending").GetBoolean();
    }

    /// <summary>
    /// Replaces the whole list instead of adding to it. The game takes notice at its next launch.
    /// </summary>
    private static void WritePending(Player game, string lines) =>
        game.Host.Storage.Write(TestStorePending, Encoding.UTF8.GetBytes(lines));
}
