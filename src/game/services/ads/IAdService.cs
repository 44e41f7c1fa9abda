namespace Plovandra.Game;

/// <summary>The outside advertising service, of which the game uses rewarded videos only.</summary>
public interface IAdService
{
    string Version { get; }

    IConsentService Consent { get; }

    bool IsVerbose { get; set; }

    /// <summary>Whether it loads the next video by itself.</summary>
    bool CachesAutomatically { get; set; }

    void Initialize(string appKey, IAdInitializationListener listener);

    void SetRewardedVideoListener(IRewardedVideoListener listener);

    void ShowRewardedVideo();
}
