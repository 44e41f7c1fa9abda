namespace Plovandra.Game;

/// <summary>Ads as the game asks for them.</summary>
public interface IAdsProvider
{
    void ShowRewardedAd(string placeId, Action? onSuccess, Action? onFail);

    void ShowInterAd(string placeId, Action? onSuccess, Action? onFail);

    void SetBanners(bool isActive);

    bool IsAdsReady();

    void CancelAds();
}
