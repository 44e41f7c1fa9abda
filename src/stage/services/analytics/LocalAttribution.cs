/*
 * Writes attribution events to a file and answers each request with 200 later, through the mood.
 */
using System.Text.Json;

namespace Plovandra.Stage;

/// <summary>Stands in for the attribution service with <c>analytics/attribution.jsonl</c>.</summary>
public sealed class LocalAttribution(ServiceMood mood) : IAttributionService
{
    private const int Accepted = 200;

    private readonly EventFile _file = new("attribution", mood);

    public event Action<int?>? RequestAnswered;

    public event Action<int?>? EventAnswered;

    public bool IsDebug { get; set; }

    public void Initialize(string developerKey, string appId) => _file.Open();

    public void Start() => mood.Answer(() => RequestAnswered?.Invoke(Accepted));

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> values)
    {
        _file.Add(eventName, JsonSerializer.Serialize(values));
        // Reached only if Add did not throw, so a failed event raises no answer. Under
        // NeverAnswers, Add returns quietly and the answer never comes.
        mood.Answer(() => EventAnswered?.Invoke(Accepted));
    }
}
