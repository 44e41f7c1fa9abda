/*
 * Builds the tree the game starts from. Build hangs one node per manager under the root, passing
 * on the content, launch options or platform services that the manager's constructor takes, and
 * then spawns the shared parts, from the cell and dialog templates to the music, the tutorial and
 * the title's curtain. Nothing is returned: the result is the changed root.
 */
using Plovandra.Game.AnalyticsSessionTime;

namespace Plovandra.Stage;

/// <summary>The first scene: the title, and everything that then lives for the whole run.</summary>
public static class LoadingScene
{
    public static void Build(Node root, GameContent content, LaunchOptions options, LocalServices services)
    {
        // The name comes from the runtime type, so a MainManager lands on a node called
        // "MainManager" although the parameter is only a Component.
        void Add(Component component) => root.Add(new Node(component.GetType().Name)).Attach(component);

        // First, because its start loads the save that the others read in theirs.
        Add(new LoadingManager(content.Village, services.Cloud));
        Add(new MainManager(content.Campaign, content.ShopOffers));
        Add(new SettingsManager());
        Add(new AnalyticsTimeEvent(options.IsDevelopment));

        var settings = content.Settings;
        Add(new AdsFreeManager());
        Add(new KelvaneAdsManager(services.Ads, settings.AdsKey)
        {
            GameInterAdCooldown = settings.InterstitialCooldown,
        });
        Add(new KelvaneAnalyticsManager(
            services.Attribution, settings.AttributionKey, services.AppAnalytics, services.TypedAnalytics));
        Add(new InAppsManager(services.Store));
        Add(new RateUsManager(services.Review));
        root.Spawn(PlaceholderAd.Create());

        root.Spawn(CellTemplates.Table(content));
        root.Spawn(DialogTemplates.Manager(content.ShopOffers, content.Village));
        root.Spawn(SceneParts.Music());
        root.Spawn(SceneParts.Flights());
        root.Spawn(TutorialOverlays.Create());
        root.Spawn(AdminPanel.Create(content.Campaign, options.IsDevelopment));
        root.Spawn(Curtain.Create(TitleArt.Paint));
    }
}
