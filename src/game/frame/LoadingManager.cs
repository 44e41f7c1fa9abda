using Plovandra.Game.Abstract;
using Plovandra.Game.KelvaneGamesPlugin;

namespace Plovandra.Game;

/// <summary>
/// Starts the game: the save, the services, then the first playable scene. A step that fails stops no other.
/// </summary>
public sealed class LoadingManager(MainMetaConfig mainMetaConfig, ICloudCore cloudCore)
    : Component, ISoleInstance<LoadingManager>
{
    /// <summary>How long the title holds once start-up is done, in the game's seconds; every launch waits it.</summary>
    public const float FakeWaitSeconds = 0.1f;
    private const float LongestAdWait = 3f;
    private const float LongestCloudWait = 3f;

    /// <summary>Set when start-up leads straight to the village, which then offers its idle income once.</summary>
    public bool FirstLoad { get; set; }

    public bool IsLoaded { get; private set; }

    protected override void OnCreate() => Node.Persist();

    protected override void OnStart() => LoadingAsync().Forget();

    private static void SendFirstLaunchEvent()
    {
        var record = StorageManager.GameDataMain;
        KelvaneAnalyticsManager.Instance?.SendCustomEvent(
            "technical", new() { ["step_name"] = "01_gameLaunch", ["first_start"] = record.FirstLaunch }, true);
        record.FirstLaunch = false;
        StorageManager.SaveGame();
    }

    private static async Task WaitAtMost(float seconds, Func<bool> isOver)
    {
        using var patience = new CancellationTokenSource();
        await Task.WhenAny(Wait.Until(isOver, patience.Token), Wait.Seconds(seconds, patience.Token));
        patience.Cancel();
    }

    private async Task LoadingAsync()
    {
        Log.Guard(InitManagers);
        await LoadManagers();
        Log.Guard(SendFirstLaunchEvent);
        await LoadAndChangeScene();
    }

    private void InitManagers()
    {
        var savedVersion = VersionUtils.GetSavedVersion();
        Log.Info($"Saved version: {savedVersion}, current version: {VersionUtils.AppVersion}");
        if (StorageManager.HasSavedGame() && VersionUtils.IsCompatible(savedVersion))
        {
            ContinueSavedGame();
        }
        else
        {
            StorageManager.CreateNewSaveData(mainMetaConfig);
        }

        StorageManager.GameDataMain.IsWonInThisSession = false;
        SettingsManager.Required.SetSettings();
    }

    private void ContinueSavedGame()
    {
        StorageManager.LoadGame();
        var record = StorageManager.GameDataMain;
        if (!record.IsTutorialCompleted)
        {
            // Play starts over until the village tutorial has ended, but what was paid for is kept.
            StorageManager.CreateNewSaveData(mainMetaConfig);
            PaidGoods.Carry(record, StorageManager.GameDataMain);
            StorageManager.SaveGame();
            return;
        }

        PaidGoods.Forget();
        record.LastLaunchGameVersion = VersionUtils.AppVersion;
        SaveRepair.Mend(record, mainMetaConfig);
    }

    private async Task LoadManagers()
    {
        var components = World.FindAll<CustomComponent>().OrderBy(component => component.InitPriority).ToList();
        await InitPlatformServices();
        foreach (var service in components.OfType<IPreloadable>())
        {
            Log.Guard(service.Init);
        }

        await WaitAtMost(LongestAdWait, () => KelvaneAdsManager.Required.AdsProvider.IsAdsReady());
    }

    private async Task InitPlatformServices()
    {
        if (cloudCore.State != CloudCoreState.Uninitialized)
        {
            return;
        }

        var starting = StartCloudCore();
        starting.Forget();
        await WaitAtMost(LongestCloudWait, () => starting.IsCompleted);
        if (!starting.IsCompleted)
        {
            Log.Warning("The cloud services have not answered; starting without them.");
        }
    }

    // Being async, this turns a failure on the spot into a failed task.
    private async Task StartCloudCore() => await cloudCore.InitializeAsync();

    private async Task LoadAndChangeScene()
    {
        IsLoaded = true;

        // The next scene is built on a spare core meanwhile.
        World.Current.PrepareScene(MainManager.HomeScene);
        await Wait.Seconds(FakeWaitSeconds, Destruction);
        FirstLoad = MainManager.IsVillageOpen;
        await World.Current.LoadSceneAsync(MainManager.HomeScene);
    }
}
