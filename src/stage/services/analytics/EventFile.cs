/*
 * Appends events as JSON lines to one file per service, with the mood deciding whether a call
 * writes, throws or does nothing.
 */
using System.Text;
using System.Text.Json;

namespace Plovandra.Stage;

/// <summary>What one analytics service was given, a line an event. A full file loses its older half.</summary>
public sealed class EventFile(string service, ServiceMood mood)
{
    public const int MostBytes = 512 * 1024;

    private bool _hasWarned;

    private string Name => $"analytics/{service}.jsonl";

    public void Open()
    {
        if (mood == ServiceMood.FailsToStart)
        {
            throw Unavailable();
        }
    }

    public void Add(string eventName, string dataJson)
    {
        if (mood == ServiceMood.Works)
        {
            // The name is escaped here but the data goes in as it is, so it must be valid JSON on
            // a single line.
            Append($"{{\"event\":{JsonSerializer.Serialize(eventName)},\"data\":{dataJson}}}\n");
        }
        else if (mood != ServiceMood.NeverAnswers)
        {
            throw Unavailable();
        }
    }

    private ServiceUnavailableException Unavailable() => new($"{service} analytics");

    private void Append(string line)
    {
        var storage = World.Current.Host.Storage;
        try
        {
            if (storage.Append(Name, Encoding.UTF8.GetBytes(line)) > MostBytes && storage.Read(Name) is { } all)
            {
                // Searching from 256 KiB before the end for the next line break cuts between
                // events, so the kept part starts with a whole line.
                var lineEnd = Array.IndexOf(all, (byte)'\n', Math.Max(all.Length - (MostBytes / 2), 0));
                storage.Write(Name, all[(lineEnd + 1)..]);
            }
        }
        catch (IOException failure)
        {
            // A failed write loses the event but does not stop the game, and is logged once per
            // instance.
            if (!_hasWarned)
            {
                _hasWarned = true;
                Log.Warning($"{Name} cannot be written: {failure.Message}");
            }
        }
    }
}
