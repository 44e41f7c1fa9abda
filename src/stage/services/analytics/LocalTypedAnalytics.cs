using System.Text.Json;

namespace Plovandra.Stage;

/// <summary>Stands in for the typed analytics service with <c>analytics/typed.jsonl</c>.</summary>
public sealed class LocalTypedAnalytics(ServiceMood mood) : ITypedAnalyticsService
{
    private readonly EventFile _file = new("typed", mood);

    public void LogEvent(string eventName, IReadOnlyList<AnalyticsParameter> parameters) =>
        _file.Add(eventName, JsonSerializer.Serialize(parameters.ToDictionary(p => p.Name, p => p.Value)));
}
