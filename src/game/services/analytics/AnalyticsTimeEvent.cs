/*
 * Adds up unscaled time while the game has focus and turns each 60 seconds into a saved minute and
 * a "timer" event. OnStart picks up the leftover seconds from the save, Update counts on from
 * there, and quitting or destruction stores the remainder and flushes it. The static properties
 * write through to the game record and save on each set.
 */
namespace Plovandra.Game.AnalyticsSessionTime;

/// <summary>Counts focused play and reports each whole minute. It must start after the save has been loaded.</summary>
public sealed class AnalyticsTimeEvent(bool isDevelopmentBuild) : Component, IPerFrame
{
    private const float Minute = 60f;

    private float _sessionTime;

    private static float SavedSessionTime
    {
        get => StorageManager.GameDataMain.SessionSeconds;
        set
        {
            StorageManager.GameDataMain.SessionSeconds = value;
            StorageManager.SaveGame();
        }
    }

    private static int SavedPlaytimeMinutes
    {
        get => StorageManager.GameDataMain.SessionMinutes;
        set
        {
            StorageManager.GameDataMain.SessionMinutes = value;
            StorageManager.SaveGame();
        }
    }

    public void Update()
    {
        if (World.Current.HasFocus)
        {
            _sessionTime += Time.UnscaledDelta;
        }

        // A minute that fills up during loading waits for the analytics to start.
        if (_sessionTime >= Minute && KelvaneAnalyticsManager.Instance is not null)
        {
            CountMinute();
        }
    }

    protected override void OnStart()
    {
        _sessionTime = SavedSessionTime;
        // Only a node directly under the scene is persisted here; a nested one is left as it is.
        if (Node.Parent == World.Current.Scene)
        {
            Node.Persist();
        }
    }

    protected override void OnQuit() => Store();

    protected override void OnDestroy() => Store();

    private void CountMinute()
    {
        // Subtracts instead of zeroing, so that the excess counts towards the next minute: 60.4
        // leaves 0.4. One call takes one minute, so a backlog of 125 seconds goes to 65 and then
        // to 5 over two updates.
        _sessionTime -= Minute;
        SavedSessionTime = _sessionTime;
        SavedPlaytimeMinutes++;
        var minutes = SavedPlaytimeMinutes.ToText();
        if (isDevelopmentBuild)
        {
            Log.Info($"Send playtime event. Elapsed minutes: {minutes}");
        }

        // The minute is already saved at this point, so a failed send does not undo the count.
        Log.Guard(() => KelvaneAnalyticsManager.Required.SendCustomEvent("timer", new() { ["time"] = minutes }, false));
    }

    private void Store()
    {
        SavedSessionTime = _sessionTime;
        World.Current.Preferences.Flush();
    }
}
