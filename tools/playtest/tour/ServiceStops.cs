/*
 * Lists the tour stops that bring up the screens of outside services. InVillage wraps an opening
 * action into a stop: it sets the launch options, starts the game on a new veteran record, runs
 * the action, lets 1.5 seconds pass and snaps. Stop and picture share one name.
 */
using Plovandra.Game.Kelvane;

namespace Plovandra.Playtest;

/// <summary>The stand-ins for the outside services.</summary>
public static class ServiceStops
{
    public static IReadOnlyList<Stop> All { get; } =
    [
        InVillage("store", game =>
        {
            game.Tap(Picture.TabShop);
            // Single throws unless the first offer holds exactly one button, which fails the stop.
            game.Tap(game.WaitFor<RealShopDialog>().Node.Find<RealShopOffer>().First().Node.Find<Button>().Single());
        }),
        InVillage("store-closed", game => game.Tap(Picture.TabShop), new() { Store = ServiceMood.NeverAnswers }),
        InVillage("ad", game => game.Run(AdminManager.Required.ShowRewardedAd)),
        InVillage("placeholder-ad", game => game.Run(() => AdsManager.Required.ShowRewarded(null).Forget())),
        InVillage("consent", game =>
        {
            game.Tap(Picture.Settings);
            game.Tap(Picture.Shield);
        }),
        InVillage("review", game =>
        {
            game.Run(() => RateUsManager.Required.TryShowDialog("tour"));
            game.Tap("Love it!");
        }),
    ];

    private static Stop InVillage(string name, Action<Player> open, ServiceMoods? moods = null) =>
        new($"service-{name}", visit =>
        {
            var game = visit.Player;
            // Options have to be set before Start; without moods a default ServiceMoods is used.
            game.Options = new LaunchOptions { Services = moods ?? new() };
            open(game.Start(game.NewRecord(Playing.Veteran)));
            game.Wait(1.5f);
            visit.Snap($"service-{name}");
        });
}
