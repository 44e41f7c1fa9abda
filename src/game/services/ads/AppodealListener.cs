/*
 * Receives the service's initialization and video callbacks, logs them, and passes some on as
 * plain actions. Init supplies the actions for startup and for a loaded video, while SetEvents
 * replaces the success and failure pair for each request. Only a failed show or a closed video
 * runs an action of that pair.
 */
namespace Plovandra.Game;

/// <summary>Turns the advertising service's reports into the actions of whoever last asked for an ad.</summary>
public sealed class AppodealListener : Component, IAdInitializationListener, IRewardedVideoListener
{
    private Action? _onInit;
    private Action? _onLoaded;
    private Action? _onSuccess;
    private Action? _onFail;

    public void Init(Action? onInit, Action? onLoaded) => (_onInit, _onLoaded) = (onInit, onLoaded);

    public void SetEvents(Action? onSuccess, Action? onFail) => (_onSuccess, _onFail) = (onSuccess, onFail);

    public void OnInitializationFinished(IReadOnlyList<string> errors)
    {
        // Errors are logged and do not stop the flow: _onInit runs with an empty or a filled list
        // alike.
        if (errors.Count > 0)
        {
            Log.Info($"Appodeal errors: {string.Join(", ", errors)}");
        }

        Log.Info("Appodeal initialized");
        _onInit?.Invoke();
    }

    public void OnRewardedVideoLoaded(bool precache)
    {
        Log.Info("Appodeal OnRewardedVideoLoaded");
        _onLoaded?.Invoke();
    }

    public void OnRewardedVideoFailedToLoad() => Log.Info("Appodeal OnRewardedVideoFailedToLoad");

    public void OnRewardedVideoShowFailed()
    {
        Log.Info("Appodeal OnRewardedVideoShowFailed");
        _onFail?.Invoke();
    }

    public void OnRewardedVideoShown() => Log.Info("Appodeal OnRewardedVideoShown");

    public void OnRewardedVideoFinished(double amount, string name) =>
        Log.Info($"Appodeal OnRewardedVideoFinished: {amount.ToText()} {name}");

    /// <summary>
    /// The outcome hangs on this report and not on OnRewardedVideoFinished, which is only logged:
    /// finished true sends "rv_finish" and runs _onSuccess, false sends "rv_finish_failed" and runs
    /// _onFail.
    /// </summary>
    public void OnRewardedVideoClosed(bool finished)
    {
        Log.Info($"Appodeal OnRewardedVideoClosed, finished: {finished}");
        KelvaneAnalyticsManager.Required.SendCustomEvent(finished ? "rv_finish" : "rv_finish_failed", [], false);
        (finished ? _onSuccess : _onFail)?.Invoke();
    }

    public void OnRewardedVideoExpired() => Log.Info("Appodeal OnRewardedVideoExpired");

    public void OnRewardedVideoClicked() => Log.Info("Appodeal OnRewardedVideoClicked");
}
