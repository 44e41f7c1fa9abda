/*
 * Follows a rewarded video from load to close; AppodealListener settles success or failure by the
 * finished flag of OnRewardedVideoClosed.
 */
namespace Plovandra.Game;

/// <summary>Hears what becomes of rewarded videos.</summary>
public interface IRewardedVideoListener
{
    void OnRewardedVideoLoaded(bool precache);

    void OnRewardedVideoFailedToLoad();

    void OnRewardedVideoShowFailed();

    void OnRewardedVideoShown();

    void OnRewardedVideoFinished(double amount, string name);

    void OnRewardedVideoClosed(bool finished);

    void OnRewardedVideoExpired();

    void OnRewardedVideoClicked();
}
