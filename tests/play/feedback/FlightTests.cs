namespace Plovandra.Tests;

public sealed class FlightTests
{
    private static FloatingResourcesManager Flights => FloatingResourcesManager.Required;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    [InlineData(100, 30)]
    [InlineData(999_999, 30)]
    public void At_most_thirty_icons_carry_whole_shares_that_add_up(int amount, int icons)
    {
        using var game = Playing.Village();
        List<float> shares = [];
        Fly(game, amount, (_, share) => shares.Add(share), isPayment: false);
        game.Settle();

        Assert.Equal(icons, shares.Count);
        Assert.Equal(amount, shares.Sum());
        Assert.All(shares, share => Assert.True(float.IsInteger(share)));
    }

    [Fact]
    public void A_payment_is_taken_as_icons_leave_and_what_is_left_counts_as_owed()
    {
        using var game = Playing.Village(record => record.SetResource(ResourceType.Coins, 800f));
        Fly(game, 300, MetaFieldManager.ChangeResorceText, isPayment: true);

        Assert.Equal(790f, game.Record.GetResource(ResourceType.Coins));
        Assert.Equal(290f, Flights.Owed(ResourceType.Coins));
    }

    [Theory]
    [InlineData(false, false, 900f)]
    [InlineData(false, true, 900f)]
    [InlineData(true, false, 700f)]
    [InlineData(true, true, 700f)]
    public void A_flight_that_is_cut_short_settles_exactly_once(bool isPayment, bool byQuitting, float coins)
    {
        using var game = Playing.Village(record => record.SetResource(ResourceType.Coins, 800f));
        Fly(game, 100, MetaFieldManager.ChangeResorceText, isPayment);
        game.Wait(1f);
        if (byQuitting)
        {
            game.Quit();
        }
        else
        {
            game.Tap(MetaUI.Required.PlayButton);
            game.Wait(4f);
        }

        Assert.Equal(coins, game.Stored.GetResource(ResourceType.Coins));
    }

    [Fact]
    public void Icons_in_the_air_when_a_level_is_left_neither_win_it_nor_hold_up_the_next()
    {
        using var game = Playing.Level(field: [".WWWWWWW"], tasks: new() { [ResourceType.Wood] = 8 });
        game.Drop(game.Tray[0], at: (0, 0));
        game.Run(MainManager.Required.Restart);
        game.Wait(3f);

        Assert.Empty(game.Events("level_finish"));
        Assert.Equal(0, Flights._currentActiveAnimationsCount);
        game.Drop(game.Tray[0], at: (0, 0));
        game.WaitFor<WinDialog>();
    }

    private static void Fly(Player game, int amount, Action<ResourceType, float> deliver, bool isPayment) => game.Run(
        () => Flights.FromPointToPointAnimation(
            amount, ResourceType.Coins, Vector3.Zero, Vector3.One, deliver, isPayment, !isPayment).Forget());
}
