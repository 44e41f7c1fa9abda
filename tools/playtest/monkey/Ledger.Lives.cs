namespace Plovandra.Playtest;

// Lives follow the game's clock: one comes back for every whole period that passes while they are short of full, and a
// loss from full starts the period afresh.
public sealed partial class Ledger
{
    private static readonly TimeSpan LifePeriod = TimeSpan.FromMinutes(MainManager.MINUTES_TO_HEALTH_RECOVERY);

    private int _lives;
    private DateTime _livesStamp;
    private MetaFieldManager? _village;

    private static DateTime? GameTime => MainManager.Instance?._currentGameTime;

    /// <summary>To be called as the game resumes, which counts the lives of the absence.</summary>
    public void Resumed() => RefillLives(isCatchingUp: true);

    // A village that has just started, online, counts the lives of the absence as a resume does.
    private void RefillLives()
    {
        var isNewVillage = MetaFieldManager.Instance != _village;
        _village = MetaFieldManager.Instance;
        RefillLives(isNewVillage && _village is not null && MainManager.Instance is { _hasInternetConnection: true });
    }

    /// <summary>
    /// A clock set back leaves the period's start ahead of it, and only the village's start or a resume moves it back.
    /// </summary>
    private void RefillLives(bool isCatchingUp)
    {
        if (_lives >= MainManager.MAX_HEALTH_COUNT || GameTime is not { } now)
        {
            return;
        }

        var periods = (int)((now - _livesStamp) / LifePeriod);
        if (periods >= 1 || isCatchingUp)
        {
            _lives = Math.Min(_lives + Math.Max(periods, 0), MainManager.MAX_HEALTH_COUNT);
            _livesStamp += periods * LifePeriod;
        }
    }

    private void LoseALife()
    {
        RefillLives();
        if (_lives == MainManager.MAX_HEALTH_COUNT && GameTime is { } now)
        {
            _livesStamp = now;
        }

        _lives = Math.Max(_lives - 1, 0);
    }
}
