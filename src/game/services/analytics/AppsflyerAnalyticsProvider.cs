/*
 * Starts the attribution service in its constructor, then forwards each event with its values
 * turned into text and logs the status codes that come back.
 */
using System.Globalization;

namespace Plovandra.Game;

/// <summary>Starts the attribution service and sends it every value as text.</summary>
public sealed class AppsflyerAnalyticsProvider : IAnalyticsProvider
{
    private readonly IAttributionService _service;

    public AppsflyerAnalyticsProvider(IAttributionService service, string developerKey)
    {
        _service = service;
        // Subscribed before Start, so that an answer that comes at once is still logged.
        service.RequestAnswered += LogAnswer;
        service.EventAnswered += LogAnswer;
        service.IsDebug = true;
        Log.Info("Appsflyer initialized");
        service.Initialize(developerKey, appId: "");
        service.Start();
    }

    public void SendEvent(string eventName, IReadOnlyDictionary<string, object?> data, bool bSendEventBuffer)
    {
        // A null value becomes an empty text, so its key is still sent; the integer 5 becomes "5".
        var texts = data.ToDictionary(
            entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.CurrentCulture) ?? "");
        Log.Info($"Appsflyer SendEvent {eventName}");
        _service.SendEvent(eventName, texts);
    }

    private static void LogAnswer(int? statusCode) =>
        Log.Info($"AppsFlyerOnRequestResponse status code {statusCode?.ToText()}");
}
