/*
 * Checks how resource icons fly: how an amount is split among them, when coins leave or join the
 * stock, and what an interruption does. A case opens a village or a level, sets icons going,
 * advances game time where needed, then compares the record, the delivered shares or an icon's
 * position. Fly launches the single-resource flights of coins.
 */
namespace Plovandra.Tests;

public sealed class FlightTests
{
    private static FloatingResourcesManager Flights => FloatingResourcesManager.Required;

    /// <summary>
    /// Up to 30, each unit gets its own icon, so 7 gives seven shares. 100 over 30 icons does not
    /// divide evenly (30 times 3 is 90), so the shares must differ yet stay whole and sum to 100.
    /// </summary>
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

        // Read with no wait after Fly, when one icon has left: 300 over 30 icons is 10 each, so
        // 800 drops to 790 and 290 is still owed.
        Assert.Equal(790f, game.Record.GetResource(ResourceType.Coins));
        Assert.Equal(290f, Flights.Owed(ResourceType.Coins));
    }

    /// <summary>
    /// A gain must end at 800 + 100 and a payment at 800 - 100 by either exit. Counting an icon
    /// twice would overshoot, and forgetting those still in the air would fall short.
    /// </summary>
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
        // The drop fills the only gap in the row and so earns the 8 wood the task asks for, but
        // the restart comes before the icons arrive. The same drop must then win the restarted
        // level.
        game.Drop(game.Tray[0], at: (0, 0));
        game.Run(MainManager.Required.Restart);
        game.Wait(3f);

        Assert.Empty(game.Events("level_finish"));
        Assert.Equal(0, Flights._currentActiveAnimationsCount);
        game.Drop(game.Tray[0], at: (0, 0));
        game.WaitFor<WinDialog>();
    }

    [Fact]
    public void A_flight_of_several_resources_delivers_one_of_each_and_ends_under_the_first_ones_name()
    {
        using var game = Playing.Village();
        ResourceType[] types = [ResourceType.Food, ResourceType.Wood];
        List<(ResourceType, float)> delivered = [];
        List<ResourceType> ended = [];
        Flights.OnAnimationEnd += ended.Add;
        // Completed at first only because C# wants the variable assigned before it is read; the
        // lambda replaces it once the flight has begun.
        var someFlightsEnd = Task.CompletedTask;
        game.Run(() =>
        {
            Flights.FromSomePointsToPointMultiplyResourcesAnimation(
                types, [Vector2.Zero, Vector2.One], Screen.Size, (type, n) => delivered.Add((type, n)), true, true,
                changesStock: false)
                .Forget();
            someFlightsEnd = Flights.OnAnimationEndAsync();
        });
        game.WaitUntil(() => someFlightsEnd.IsCompleted);

        Assert.Equal(types.Select(type => (type, -1f)), delivered);
        Assert.Equal([ResourceType.Food], ended);
    }

    [Fact]
    public void A_floating_icon_rises_then_flies_to_its_target_with_a_sound()
    {
        using var game = Playing.Level();
        var image = GameUI.Required.BlackBgContainer.Add(new Box(Place.Sized(1f, 1f))).Attach(new Image());
        var view = image.Node.Attach(new FloatingTextView(image));
        // The start height is 200, so after 1 s the icon has risen by about 150, and by 1.8 s it
        // must have reached 900.
        game.Run(() => view.SetText(new Vector2(100f, 200f), Picture.Coin.Sprite, 80f, 1f, new Vector2(500f, 900f)));
        game.Wait(1f);
        Assert.Equal(350f, image.Node.Position.Y, tolerance: 30f);

        game.Wait(0.8f);
        Assert.Equal(900f, image.Node.Position.Y, tolerance: 0.1f);
        Assert.Contains(game.Host.Voices, voice => Sounds.ResourceCollected.Contains(voice.Clip));
    }

    private static void Fly(Player game, int amount, Action<ResourceType, float> deliver, bool isPayment) => game.Run(
        () => Flights.FromPointToPointAnimation(
            amount, ResourceType.Coins, Vector3.Zero, Vector3.One, deliver, isPayment, !isPayment, changesStock: true)
            .Forget());
}
