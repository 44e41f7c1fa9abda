namespace Plovandra.Game;

/// <summary>
/// Lives for the whole run: the game clock, lives, level rewards, scene changes and what purchases grant.
/// </summary>
public sealed partial class MainManager(MainManagerConfig mainConfig, ShopOffersConfig shopOffers) : Component, ISoleInstance<MainManager>, IPerFrame
{
    private const int FrameRateCap = 144;

    private float _secondsNotOnClock;

    public MainManagerConfig _mainConfig => mainConfig;

    /// <summary>The game clock. It starts from the device's at launch and stands still during a pause.</summary>
    public DateTime _currentGameTime { get; private set; }

    public bool _hasInternetConnection { get; private set; } = true;

    private static GameDataForSave Record => StorageManager.GameDataMain;

    public void Update()
    {
        UpdateTimerAndHealth();
        ShowLostOfferAgain();
    }

    /// <summary>Starts the free-piece timer and idle production at the first visit to the village.</summary>
    public void SetupGetPieceTimer()
    {
        if (Record.LastGetPieceTime == DateText.Earliest)
        {
            Record.LastGetPieceTime = Record.LastExitTime = _currentGameTime.ToDateText();
            StorageManager.SaveGame();
        }
    }

    protected override void OnCreate()
    {
        Node.Persist();
        _currentGameTime = Time.DeviceNow;
        World.Current.FrameRateCap = FrameRateCap;
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            StorageManager.SaveGame();
        }
        else
        {
            CalculateOfflineHealth();
        }
    }

    // What was won or paid for but not yet collected has no place in the save, so it goes into the stock.
    protected override void OnQuit()
    {
        CreditPendingReward();
        CreditUnclaimedOffers();
        StorageManager.SaveGame();
    }

    private void UpdateTimerAndHealth()
    {
        _secondsNotOnClock += Time.UnscaledDelta;
        if (_secondsNotOnClock >= 1f)
        {
            _secondsNotOnClock -= 1f;
            _currentGameTime = _currentGameTime.AddSeconds(1);
        }

        RefillLives();
    }
}
