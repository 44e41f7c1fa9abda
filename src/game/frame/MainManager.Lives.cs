/*
 * Counts lives and gives one back for every five minutes of game clock since a stamp kept in the
 * save. Losing a life from a full count sets the stamp, and recovery moves it on by the whole
 * periods it has used. RefillLives does this from the per-frame update, CalculateOfflineHealth
 * after a pause and during SetupHealth.
 */
namespace Plovandra.Game;

public sealed partial class MainManager
{
    public const int MAX_HEALTH_COUNT = 5;
    public const float MINUTES_TO_HEALTH_RECOVERY = 5f;

    private static bool AreLivesFull => Record.HealthCount >= MAX_HEALTH_COUNT;

    private static HealthView? LivesView => MetaUI.Instance?.HealthView;

    private double MinutesSinceRecovery => (_currentGameTime - Record.LastHealthRecoveryTimeDateTime).TotalMinutes;

    /// <summary>
    /// The cast drops the unfinished period: 12 minutes since the stamp give 12 / 5 = 2.4, so 2.
    /// </summary>
    private int RecoveryPeriods => (int)(MinutesSinceRecovery / MINUTES_TO_HEALTH_RECOVERY);

    /// <summary>
    /// Adds the lives that came back during an absence, keeping the part of a period that has passed.
    /// </summary>
    public void CalculateOfflineHealth()
    {
        var periods = RecoveryPeriods;
        if (periods >= 1 && !AreLivesFull)
        {
            AddRecoveredLives(periods);
        }

        // If the lives have just been filled up, the stamp can stay, because the next loss from a
        // full count writes a new one.
        if (Record.HealthCount != MAX_HEALTH_COUNT)
        {
            MoveRecoveryStampOn(periods);
        }
    }

    public void SetupHealth()
    {
        if (!AreLivesFull)
        {
            CalculateOfflineHealth();
        }

        UpdateHealthTimerUI();
        ShowLives();
    }

    public void RemoveHealthAfterLose()
    {
        // Must be checked before the count drops. A loss from 3 to 2 keeps the old stamp, so the
        // wait already under way does not start over.
        if (Record.HealthCount == MAX_HEALTH_COUNT)
        {
            Record.LastHealthRecoveryTime = _currentGameTime.ToDateText();
        }

        SetHealthCount(Record.HealthCount - 1);
        Log.Info($"Lost a life; {Record.HealthCount.ToText()} left.");
        StorageManager.SaveGame();
    }

    /// <summary>
    /// Has a floor of zero but no upper limit, so bought lives can exceed the maximum.
    /// </summary>
    public void SetHealthCount(int healthCount)
    {
        Record.HealthCount = Math.Max(healthCount, 0);
        ShowLives();
    }

    /// <summary>
    /// The remainder is the part of the period already waited: 12 minutes since the stamp leave 12
    /// % 5 = 2, so 3 minutes to go.
    /// </summary>
    public TimeSpan GetTimeUntilNextHealth() => AreLivesFull
        ? TimeSpan.Zero
        : TimeSpan.FromMinutes(MINUTES_TO_HEALTH_RECOVERY - (MinutesSinceRecovery % MINUTES_TO_HEALTH_RECOVERY));

    public void UpdateHealthTimerUI()
    {
        if (AreLivesFull)
        {
            LivesView?.SetHealthTimerActive(false);
        }
        else
        {
            LivesView?.UpdateHealthTimerUI(GetTimeUntilNextHealth());
        }
    }

    private static void ShowLives() => LivesView?.SetHealthCountText(Record.HealthCount);

    /// <summary>
    /// Call it only below the maximum; with 7 lives the cap would cut the count to 5.
    /// </summary>
    private static void AddRecoveredLives(int periods) =>
        Record.HealthCount = Math.Min(Record.HealthCount + periods, MAX_HEALTH_COUNT);

    // By whole periods, so the part of one that has passed still counts: at launch this runs long before the village's
    // catch-up, with a whole absence behind it.
    private static void MoveRecoveryStampOn(int periods) =>
        Record.LastHealthRecoveryTime = Record.LastHealthRecoveryTimeDateTime
            .AddMinutes(periods * (double)MINUTES_TO_HEALTH_RECOVERY)
            .ToDateText();

    private void RefillLives()
    {
        if (AreLivesFull)
        {
            return;
        }

        if (RecoveryPeriods is >= 1 and var periods)
        {
            AddRecoveredLives(periods);
            MoveRecoveryStampOn(periods);
            StorageManager.SaveGame();
            ShowLives();
        }

        UpdateHealthTimerUI();
    }
}
