/*
 * Connects the game's ad requests to IAdService through a listener node that receives the
 * service's callbacks. The constructor wires the listener and then starts the service; once
 * initialization is reported, OnInit marks the provider as started and begins the consent steps.
 * ShowRewardedAd leaves the caller's actions with the listener, which runs one of them when the
 * video closes or fails to show. The loaded consent form is held statically, so it can be read
 * without a provider instance.
 */
namespace Plovandra.Game;

/// <summary>
/// Shows rewarded videos through the advertising service and runs its consent flow. It has no other ads.
/// </summary>
public sealed class AppodealAdsProvider : IAdsProvider
{
    private static readonly PerRun<IConsentForm?> LoadedForm = new(() => null);

    private readonly IAdService _service;
    private readonly string _appKey;
    private readonly AppodealListener _appodealListener;
    private bool _isInited;
    private bool _isAdLoaded;

    public AppodealAdsProvider(IAdService service, string appKey)
    {
        _service = service;
        _appKey = appKey;
        _appodealListener = new Node("AppodealListener").Attach(new AppodealListener());
        // Wired before StartService, so that a report that comes back during Initialize already
        // finds its actions.
        _appodealListener.Init(OnInit, () => _isAdLoaded = true);
        _appodealListener.Node.Persist();

        // A service that cannot start leaves a provider that is never ready.
        Log.Guard(StartService);
    }

    /// <summary>The form that the settings can show; it is gone once it has been dismissed.</summary>
    public static IConsentForm? consentForm
    {
        get => LoadedForm.Value;
        private set => LoadedForm.Value = value;
    }

    public void ShowRewardedAd(string placeId, Action? onSuccess, Action? onFail)
    {
        // Set before the show call, so that a video that fails at once reports to this caller; the
        // pair replaces the one from the previous request.
        _appodealListener.SetEvents(onSuccess, onFail);
        Log.Info("Appodeal try show rewarded ad");
        _service.ShowRewardedVideo();
    }

    public void ShowInterAd(string placeId, Action? onSuccess, Action? onFail) =>
        _appodealListener.SetEvents(onSuccess, onFail);

    public void SetBanners(bool isActive)
    {
    }

    /// <summary>
    /// Stays false until both reports have come: initialization finished and a first video loaded.
    /// </summary>
    public bool IsAdsReady() => _isInited && _isAdLoaded;

    public void CancelAds()
    {
    }

    private static void LogConsent(string eventName, string detail = "") =>
        Log.Info($"[Appodeal CMP] {eventName} event triggered.{detail}");

    private void StartService()
    {
        _service.IsVerbose = true;
        _service.CachesAutomatically = true;
        _service.Initialize(_appKey, _appodealListener);
        _service.SetRewardedVideoListener(_appodealListener);
    }

    private void OnInit()
    {
        _isInited = true;
        ConsentInitForSettings();
    }

    private void ConsentInitForSettings()
    {
        var consent = _service.Consent;
        consent.InfoUpdateFailed += cause => LogConsent("OnConsentInfoUpdateFailed", $" Cause: {cause}");
        consent.InfoUpdated += () => LogConsent("OnConsentInfoUpdateSucceeded");
        consent.RequestInfoUpdate(
            new() { AppKey = _appKey, IsUnderAge = false, SdkName = "Appodeal", SdkVersion = _service.Version });
        consent.FormLoaded += form =>
        {
            LogConsent("OnConsentFormLoadSucceeded");
            consentForm = form;
        };
        consent.FormLoadFailed += cause => LogConsent("OnConsentFormLoadFailed", $" Cause: {cause}");
        consent.FormDismissed += error =>
        {
            LogConsent("OnConsentFormDismissed", error is null ? "" : $" Error: {error}");
            // The form is dropped even when the dismissal carries an error, so a reader of
            // consentForm gets null from then on.
            consentForm = null;
        };
        // Called after the form handlers are attached, so that a form that loads at once is still
        // caught.
        consent.LoadForm();
    }
}
