namespace Plovandra.Game;

/// <summary>Converts events into what one analytics service takes.</summary>
public interface IAnalyticsProvider
{
    void SendEvent(string eventName, IReadOnlyDictionary<string, object?> data, bool bSendEventBuffer);
}
