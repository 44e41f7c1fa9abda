namespace Plovandra.Game;

/// <summary>The outside app-analytics service, which takes events as JSON text.</summary>
public interface IAppAnalyticsService
{
    void Activate(string apiKey, bool firstActivationIsUpdate);

    void ReportEvent(string eventName, string json);
}
