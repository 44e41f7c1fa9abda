/*
 * Passes app events on to an event file, which applies the mood.
 */
namespace Plovandra.Stage;

/// <summary>Stands in for the app-analytics service with <c>analytics/app.jsonl</c>.</summary>
public sealed class LocalAppAnalytics(ServiceMood mood) : IAppAnalyticsService
{
    private readonly EventFile _file = new("app", mood);

    public void Activate(string apiKey, bool firstActivationIsUpdate)
    {
        // Opened first, so that a mood of FailsToStart throws before the log claims an activation.
        _file.Open();
        Log.Info($"App analytics activated for a {(firstActivationIsUpdate ? "returning" : "new")} player.");
    }

    public void ReportEvent(string eventName, string json) => _file.Add(eventName, json);
}
