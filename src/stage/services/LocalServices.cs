namespace Plovandra.Stage;

/// <summary>The stand-ins for the outside services. None of them uses the network.</summary>
public sealed class LocalServices(GameContent content, ServiceMoods moods)
{
    public ICloudCore Cloud { get; } = new LocalCloudCore(moods.Cloud);

    public IAttributionService Attribution { get; } = new LocalAttribution(moods.Attribution);

    public IAppAnalyticsService AppAnalytics { get; } = new LocalAppAnalytics(moods.AppAnalytics);

    public ITypedAnalyticsService TypedAnalytics { get; } = new LocalTypedAnalytics(moods.TypedAnalytics);

    /// <summary>
    /// Consent has a mood apart from the ads', so a broken form can be tried with working ads.
    /// </summary>
    public IAdService Ads { get; } = new TestAds(moods.Ads, new TestConsent(moods.Consent));

    public IStoreBilling Store { get; } = new TestStore(moods.Store, content.StoreListings);

    public IStoreReview Review { get; } = new TestReview(moods.Review);
}
