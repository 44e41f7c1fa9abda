using System.Text.Json;

namespace Plovandra.Game;

/// <summary>Sends the app-analytics service each event's values as one JSON object.</summary>
public sealed class AppmetricaAnalyticsProvider(IAppAnalyticsService service) : IAnalyticsProvider
{
    public void SendEvent(string eventName, IReadOnlyDictionary<string, object?> data, bool bSendEventBuffer) =>
        service.ReportEvent(eventName, JsonSerializer.Serialize(data));
}
