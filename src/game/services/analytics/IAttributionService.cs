namespace Plovandra.Game;

/// <summary>The outside attribution service, which takes every value as text.</summary>
public interface IAttributionService
{
    /// <summary>The status code of the answer to its start, if the answer has one.</summary>
    event Action<int?>? RequestAnswered;

    /// <summary>The status code of the answer to an event, if the answer has one.</summary>
    event Action<int?>? EventAnswered;

    bool IsDebug { get; set; }

    void Initialize(string developerKey, string appId);

    void Start();

    void SendEvent(string eventName, IReadOnlyDictionary<string, string> values);
}
