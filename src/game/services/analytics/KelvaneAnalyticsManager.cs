/*
 * Builds the providers on first init and passes each event to them in list order; before that the
 * list is empty and SendCustomEvent reaches nobody.
 */
using Plovandra.Game.Abstract;

namespace Plovandra.Game;

/// <summary>Hands every analytics event to the three providers. One that fails disturbs nobody else.</summary>
public sealed class KelvaneAnalyticsManager(
    IAttributionService attribution,
    string attributionKey,
    IAppAnalyticsService appAnalytics,
    ITypedAnalyticsService typedAnalytics) : PreloadableSingleton<KelvaneAnalyticsManager>
{
    public List<IAnalyticsProvider> AnalyticProviders { get; } = [];

    public void SendCustomEvent(string eventName, Dictionary<string, object?> data, bool bSendEventBuffer)
    {
        foreach (var provider in AnalyticProviders)
        {
            Log.Guard(() => provider.SendEvent(eventName, data, bSendEventBuffer));
        }
    }

    protected override void OnFirstInit()
    {
        base.OnFirstInit();
        // This constructor starts its service, so it is guarded: if it throws, Add does not run,
        // and the list holds just the two providers added below.
        Log.Guard(() => AnalyticProviders.Add(new AppsflyerAnalyticsProvider(attribution, attributionKey)));
        AnalyticProviders.Add(new AppmetricaAnalyticsProvider(appAnalytics));
        AnalyticProviders.Add(new FirebaseAnalyticsProvider(typedAnalytics));
    }
}
