namespace Plovandra.Game;

/// <summary>The outside analytics service whose parameters are texts, integers or floating numbers.</summary>
public interface ITypedAnalyticsService
{
    void LogEvent(string eventName, IReadOnlyList<AnalyticsParameter> parameters);
}
