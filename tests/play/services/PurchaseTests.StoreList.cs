using System.Text;

namespace Plovandra.Tests;

// The store's list of payments as the player's disk hands it over: now and then unreadable, begun with a mark that
// an editor put there, or holding bytes that are no text. Whatever it holds is neither lost nor changed.
public sealed partial class PurchaseTests
{
    [Fact]
    public void While_the_store_s_list_cannot_be_read_Buy_is_refused_and_its_payment_arrives_at_the_first_Buy_that_reads_it()
    {
        var game = new Player();
        using var _ = game;
        WritePending(game, $"{InApsIds.Bundle1} paid-before");
        var kept = game.Disk.Files[TestStorePending];
        game.Disk.Unreadable.Add(TestStorePending);
        game.Start(game.NewRecord(Playing.Veteran));
        AssertNothingMoreArrives(game);

        TapCoinPackInVillage(game);
        game.Tap("Buy");
        game.Wait(2f);
        Assert.Contains($"OnPurchaseFailed: FAIL. Reason: {TestStore.CannotKeepPayment} ", game.LogLines);
        Assert.Null(game.Find<OfferRewardDialog>());
        Assert.Equal(kept, game.Disk.Files[TestStorePending]);
        Assert.Empty(game.Events("af_purchase"));

        // The payment that was there all along comes as one left by a crash does, once the shop is closed.
        game.Disk.Unreadable.Clear();
        PayAndClaim(game, TapCoinPack);
        game.Run(() => MetaTabsPanel.Required.OpenRule());
        game.WaitFor<OfferRewardDialog>();
        game.Tap("Claim");
        game.Settle();
        game.Relaunch();
        AssertNothingMoreArrives(game);
        AssertOwns(game.Record, Goods(CoinPack), Bundle1);
        Assert.Equal(2, game.Events("af_purchase").Count);
        Assert.Equal("", game.ReadFile(TestStorePending));
    }

    [Fact]
    public void A_save_and_a_store_list_that_begin_with_a_byte_order_mark_are_read_from_their_first_line_on()
    {
        var game = new Player();
        using var _ = game;
        game.Store(game.NewRecord(Playing.Veteran));
        game.Rewrite("prefs.json", text => $"\uFEFF{text}");
        WritePending(game, $"\uFEFF{InApsIds.Coins} paid-before\n");
        game.Start();
        Assert.Equal(Playing.Veteran, game.Record.CurMaxLevel);
        game.WaitFor<OfferRewardDialog>();
        game.Tap("Claim");
        game.Settle();
        game.Relaunch();

        AssertNothingMoreArrives(game);
        AssertCoinPackPaidOnce(game);
    }

    [Fact]
    public void A_line_that_is_no_text_is_never_paid_even_if_it_names_a_product_and_is_written_back_byte_for_byte()
    {
        var game = new Player();
        using var _ = game;
        byte[] foreign = [.. Encoding.UTF8.GetBytes($"{InApsIds.Coins} receipt-"), 0xE9, 0xFF, 0x80];
        game.Disk.Files[TestStorePending] = [.. foreign, .. Encoding.UTF8.GetBytes($"\n{InApsIds.Coins} paid-before")];
        game.Start(game.NewRecord(Playing.Veteran));
        game.Tap("Claim");
        game.Settle();
        game.Relaunch();

        AssertNothingMoreArrives(game);
        Assert.Equal(CoinPack.ResourceCount, game.Record.GetResource(ResourceType.Coins));
        Assert.Equal(foreign, game.Disk.Files[TestStorePending]);
    }
}
