/*
 * Turns each event value into an AnalyticsParameter by its runtime type and logs the event with
 * those that could be converted.
 */
namespace Plovandra.Game;

/// <summary>Sends the typed analytics service the values that it has a type for.</summary>
public sealed class FirebaseAnalyticsProvider(ITypedAnalyticsService service) : IAnalyticsProvider
{
    public void SendEvent(string eventName, IReadOnlyDictionary<string, object?> data, bool bSendEventBuffer) =>
        service.LogEvent(eventName, [.. data.Select(ToParameter).OfType<AnalyticsParameter>()]);

    /// <summary>
    /// An int or a bool ends up as a long, so true is sent as 1, and a float widens to double. Null
    /// or another type, such as a decimal, gives null, which OfType drops while the rest of the
    /// event still goes out.
    /// </summary>
    private static AnalyticsParameter? ToParameter(KeyValuePair<string, object?> entry) => entry.Value switch
    {
        string text => new(entry.Key, text),
        int number => new(entry.Key, number),
        long number => new(entry.Key, number),
        float number => new(entry.Key, number),
        double number => new(entry.Key, number),
        bool isSet => new(entry.Key, isSet ? 1 : 0),
        _ => null,
    };
}
