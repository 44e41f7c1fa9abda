/*
 * Checks that quitting with paid but unclaimed goods grants them exactly once, even if only some
 * of the quit's writes reach the disk or the store cannot update its list. Each test writes
 * payments into the store's list, launches until the reward dialog shows, limits or counts the
 * disk's writes and quits. Most then launch again and compare the coins, the store's list and the
 * reported events with the number of payments.
 */
namespace Plovandra.Tests;

// A quit grants what was paid for and not yet claimed, and may itself be cut short.
public sealed partial class PurchaseTests
{
    private const int PaymentsAtQuit = 3;

    [Fact]
    public void Payments_unclaimed_at_a_quit_are_each_granted_once_wherever_the_quit_is_cut_short()
    {
        // Every write of the quit in turn is the last to reach the disk, until the quit has all it needs.
        for (var writes = 0; ; writes++)
        {
            var game = new Player();
            using var _ = game;
            // True once the quit had writes to spare, which is also what ends the loop.
            var paid = QuitWithCoinPacksUnclaimed(game, PaymentsAtQuit, writes);

            game.Start();
            ClaimWhatArrives(game);
            game.Quit();
            // The coins may come from the quit or from the claims after the next start; only their
            // sum has to be right.
            Assert.True(
                PaymentsAtQuit * CoinPack.ResourceCount == game.Stored.GetResource(ResourceType.Coins),
                $"With {writes} writes of the quit on the disk, the coins of {game.Stored.GetResource(ResourceType.Coins) / CoinPack.ResourceCount} payments are held.");
            Assert.Equal("", game.ReadFile(TestStorePending));
            // A quit cut short may lose reports, but must not lead to a payment being reported
            // twice.
            Assert.InRange(game.Events("af_purchase").Count, 0, PaymentsAtQuit);
            if (paid)
            {
                Assert.Equal(PaymentsAtQuit, game.Events("af_purchase").Count);
                return;
            }
        }
    }

    [Fact]
    public void More_payments_than_the_save_remembers_confirmed_are_all_known_when_the_quit_that_granted_them_is_cut_short()
    {
        var game = new Player();
        using var _ = game;
        const int payments = GrantedPayments.Kept + 10;
        // Only the first write lands, so it has to hold the coins together with the ids of all the
        // payments, even those beyond GrantedPayments.Kept.
        QuitWithCoinPacksUnclaimed(game, payments, writesLeft: 1);

        game.Start();
        AssertNothingMoreArrives(game);
        Assert.Equal(payments * CoinPack.ResourceCount, game.Record.GetResource(ResourceType.Coins));
        Assert.Equal("", game.ReadFile(TestStorePending));
    }

    [Fact]
    public void A_quit_writes_the_save_as_often_with_many_payments_unclaimed_as_with_one()
    {
        var writes = new[] { 1, 20 }.Select(payments =>
        {
            var disk = new CountedWrites();
            var game = new Player { Host = new HeadlessHost { Storage = disk } };
            using var _ = game;
            WritePending(game, CoinPacksPaid(payments));
            game.Start(game.NewRecord(Playing.Veteran));
            game.WaitFor<OfferRewardDialog>();
            // The writes of the launch are dropped, so that only those of the quit are compared.
            disk.Counts.Clear();
            game.Quit();
            Assert.Equal(payments * CoinPack.ResourceCount, game.Stored.GetResource(ResourceType.Coins));
            return disk.Counts.GetValueOrDefault("prefs.json");
        }).ToList();

        Assert.Equal(writes[0], writes[1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(GrantedPayments.Kept + 10)]
    public void Payments_granted_at_a_quit_whose_confirmations_the_store_could_not_keep_are_not_paid_again(int payments)
    {
        var game = new Player();
        using var _ = game;
        WritePending(game, CoinPacksPaid(payments));
        game.Start(game.NewRecord(Playing.Veteran));
        game.WaitFor<OfferRewardDialog>();
        game.Disk.Refused.Add(TestStorePending);
        game.Quit();
        // The store's list is unchanged, so the next launch is offered the same payments again.
        Assert.Equal(CoinPacksPaid(payments), game.ReadFile(TestStorePending));

        // The store delivers them again and still cannot forget them, and then it can.
        foreach (var isRefused in new[] { true, false })
        {
            if (!isRefused)
            {
                game.Disk.Refused.Clear();
            }

            game.Start();
            ClaimWhatArrives(game);
            game.Quit();
        }

        Assert.Equal(payments * CoinPack.ResourceCount, game.Stored.GetResource(ResourceType.Coins));
        Assert.Equal(payments, game.Events("af_purchase").Count);
        Assert.Equal("", game.ReadFile(TestStorePending));
    }

    /// <summary>
    /// Launches with coin packs paid for and not delivered, then quits before claiming them, with only so many of the
    /// quit's writes reaching the disk. Says whether the quit had all the writes it needed.
    /// </summary>
    private static bool QuitWithCoinPacksUnclaimed(Player game, int payments, int? writesLeft)
    {
        WritePending(game, CoinPacksPaid(payments));
        game.Start(game.NewRecord(Playing.Veteran));
        game.WaitFor<OfferRewardDialog>();
        // The limit is set only now, so the launch does not use it up.
        game.Disk.WritesLeft = writesLeft;
        game.Quit();
        // A quit that needs exactly the writes allowed ends at 0 and counts as cut short. If it
        // needs two, a limit of 2 gives false and 3 gives true.
        var isWhole = game.Disk.WritesLeft is null or > 0;
        game.Disk.WritesLeft = null;
        return isWhole;
    }

    /// <summary>
    /// Claims dialogs until none has shown up for two seconds, since the next payment arrives only
    /// some time after a claim.
    /// </summary>
    private static void ClaimWhatArrives(Player game)
    {
        game.Wait(2f);
        while (game.Dialog is OfferRewardDialog)
        {
            game.Tap("Claim");
            game.Settle();
            game.Wait(2f);
        }
    }

    /// <summary>
    /// One line for each payment: the product's id, a space and a transaction id. Two payments end
    /// in paid-0 and paid-1, so none passes for a repeat of another.
    /// </summary>
    private static string CoinPacksPaid(int payments) =>
        string.Join('\n', Enumerable.Range(0, payments).Select(payment => $"{InApsIds.Coins} paid-{payment}"));

    /// <summary>
    /// Keeps files in memory and counts the whole-file writes by name. Appends are passed on
    /// uncounted.
    /// </summary>
    private sealed class CountedWrites : IStorage
    {
        private readonly MemoryStorage _disk = new();

        public Dictionary<string, int> Counts { get; } = [];

        public bool IsInstant => true;

        public byte[]? Read(string name) => _disk.Read(name);

        public void Write(string name, byte[] bytes)
        {
            Counts[name] = Counts.GetValueOrDefault(name) + 1;
            _disk.Write(name, bytes);
        }

        public long Append(string name, byte[] bytes) => _disk.Append(name, bytes);
    }
}
