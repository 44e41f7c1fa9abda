namespace Plovandra.Game;

/// <summary>Activates the app-analytics service before the first scene, while it can still tell a new player.</summary>
public static class AppMetricaActivator
{
    public static void Activate(IAppAnalyticsService service, string apiKey) =>
        service.Activate(apiKey, firstActivationIsUpdate: !IsFirstLaunch());

    public static bool IsFirstLaunch() => !StorageManager.HasSavedGame();
}
