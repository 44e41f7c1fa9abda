/*
 * Plays the ad service's part: it loads, shows and closes rewarded videos and tells one listener,
 * mostly through the mood's delayed answers. Initialize starts the first load, and each closed ad
 * starts the next. Showing uses up the loaded ad.
 */
namespace Plovandra.Stage;

/// <summary>Stands in for the advertising service with a cartoon of our own, which is ready almost at once.</summary>
public sealed class TestAds(ServiceMood mood, IConsentService consent) : IAdService
{
    private IRewardedVideoListener? _listener;
    private bool _isLoaded;
    private bool _isShowing;

    public string Version => VersionUtils.AppVersion;

    public IConsentService Consent => consent;

    public bool IsVerbose { get; set; }

    public bool CachesAutomatically { get; set; }

    public void Initialize(string appKey, IAdInitializationListener listener) => mood.Answer(() =>
    {
        // Only FailsToStart reports errors here. Under Fails the start and the load succeed, and
        // showing is what fails.
        listener.OnInitializationFinished(mood == ServiceMood.FailsToStart ? ["No ad network answered"] : []);
        LoadNext();
    });

    public void SetRewardedVideoListener(IRewardedVideoListener listener) => _listener = listener;

    public void ShowRewardedVideo()
    {
        if (_isShowing)
        {
            return;
        }

        if (_isLoaded && mood == ServiceMood.Works)
        {
            _isLoaded = false;
            _isShowing = true;
            TestAdScreen.Open(() => _listener?.OnRewardedVideoFinished(1, "reward"), Closed);
            mood.Answer(() => _listener?.OnRewardedVideoShown());
        }
        else
        {
            mood.Answer(() => _listener?.OnRewardedVideoShowFailed());
        }
    }

    private void Closed(bool isFinished)
    {
        // Cleared before the listener hears of it, since a show request is ignored while this is
        // set.
        _isShowing = false;
        LoadNext();
        _listener?.OnRewardedVideoClosed(isFinished);
    }

    private void LoadNext() => mood.Answer(() =>
    {
        // Without automatic caching nothing is loaded, and the listener is told that the load
        // failed.
        _isLoaded = CachesAutomatically && mood != ServiceMood.FailsToStart;
        if (_isLoaded)
        {
            _listener?.OnRewardedVideoLoaded(precache: false);
        }
        else
        {
            _listener?.OnRewardedVideoFailedToLoad();
        }
    });
}
