/*
 * Stands in for a video ad with an animation clip: ShowRewarded plays it and waits, OnClickedAd
 * can cut the wait short, and the callback runs after either ending.
 */
namespace Plovandra.Game.Kelvane;

/// <summary>Plays one of the game's own animations in place of a video ad.</summary>
public sealed class AdsManager(ClipPlayer adAnimation, Clip adClip) : Component, ISoleInstance<AdsManager>
{
    private bool _isAdSkipped;

    public bool IsCanSkipAds { get; set; }

    public async Task ShowRewarded(Action? onAdEnded)
    {
        _isAdSkipped = false;
        adAnimation.Node.Active = true;
        adAnimation.Play(adClip.Name);
        await Wait.While(() => adAnimation.IsPlaying && !_isAdSkipped, Destruction);
        adAnimation.Node.Active = false;
        onAdEnded?.Invoke();
    }

    /// <summary>
    /// A click counts only while IsCanSkipAds is true; the OR keeps a skip that was already
    /// accepted.
    /// </summary>
    public void OnClickedAd() => _isAdSkipped |= IsCanSkipAds;

    protected override void OnCreate() => Node.Persist();
}
