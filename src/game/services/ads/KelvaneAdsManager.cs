/*
 * Builds the ad provider and the interstitial timer on first init, then advances the timer from
 * Update. The save record decides whether the timer starts enabled, and EnableIntersAndBanners can
 * turn it on later. Reading AdsProvider before first init throws, whereas InterAdRunner is null
 * until then and its callers skip it.
 */
using Plovandra.Game.Abstract;

namespace Plovandra.Game;

/// <summary>The ads service: it owns the provider and the interstitial timer.</summary>
public sealed class KelvaneAdsManager(IAdService service, string appKey)
    : PreloadableSingleton<KelvaneAdsManager>, IPerFrame
{
    public required float GameInterAdCooldown { get; init; }

    public IAdsProvider AdsProvider
    {
        get => field ?? throw new InvalidOperationException("The ads service has not started.");
        private set;
    }

    public InterAdRunner? InterAdRunner { get; private set; }

    public ConsentStatus ConsentStatus => service.Consent.Status;

    public void Update() => InterAdRunner?.Update();

    public void CancelAdsAndDisableButton()
    {
        AdsProvider.CancelAds();
        AdsProvider.SetBanners(false);
    }

    public void EnableIntersAndBanners()
    {
        InterAdRunner?.IsInterAdRunEnabled = true;
        AdsProvider.SetBanners(true);
        StorageManager.SaveGame();
    }

    protected override void OnFirstInit()
    {
        base.OnFirstInit();
        var record = StorageManager.GameDataMain;
        // Must come before the timer, which takes the provider in its constructor, and before
        // CancelAdsAndDisableButton, which reads the property.
        AdsProvider = new AppodealAdsProvider(service, appKey);
        InterAdRunner = new(GameInterAdCooldown, AdsProvider) { IsInterAdRunEnabled = record.IsIntersUnlocked };
        if (record.HasNoAds)
        {
            CancelAdsAndDisableButton();
        }
    }
}
