using System.Globalization;
using System.Text.Json;

namespace Plovandra.Engine;

/// <summary>The preferences on disk: the file, its backup, and unreadable ones kept aside as they were found.</summary>
internal sealed class PreferenceFiles(IStorage storage, Action<PreferenceValues>? verify, DateTime launchTime)
{
    private const string Main = "prefs.json";
    private const string Backup = "prefs.json.bak";

    private readonly Queue<string> _toKeepAside = [];

    public bool IsInstant => storage.IsInstant;

    public PreferenceValues Load()
    {
        if (TryLoad(Main) is { } values)
        {
            return values;
        }

        var backup = TryLoad(Backup);
        if (backup is not null)
        {
            Log.Warning($"Continuing from the backup, {Backup}.");
        }
        else if (_toKeepAside.Count > 0)
        {
            Log.Warning("There is no usable backup; starting afresh.");
        }

        // Should this fail, every save tries it again first.
        Try(KeepBrokenFilesAside);
        return backup ?? new PreferenceValues([]);
    }

    /// <summary>
    /// Returns what went wrong, if anything did. It logs nothing, so any one thread at a time may call it.
    /// </summary>
    public Exception? TrySave(PreferenceValues values) => Try(() =>
    {
        KeepBrokenFilesAside();
        storage.Write(Main, values.ToJson());
        var written = storage.Read(Main) ?? [];
        Parse(written);
        storage.Write(Backup, written);
    });

    private static Exception? Try(Action call)
    {
        try
        {
            call();
            return null;
        }
        catch (Exception failure)
            when (failure is IOException or JsonException or InvalidDataException or InvalidOperationException)
        {
            return failure;
        }
    }

    private PreferenceValues? TryLoad(string name)
    {
        PreferenceValues? values = null;
        if (Try(() => values = storage.Read(name) is { } bytes ? Parse(bytes) : null) is { } failure)
        {
            Log.Warning($"{name} cannot be read and is kept aside as {Main}.broken-*: {failure.Message}");
            _toKeepAside.Enqueue(name);
        }

        return values;
    }

    private PreferenceValues Parse(byte[] bytes)
    {
        var values = PreferenceValues.Parse(bytes);
        verify?.Invoke(values);
        return values;
    }

    private void KeepBrokenFilesAside()
    {
        while (_toKeepAside.TryPeek(out var name))
        {
            if (storage.Read(name) is { } bytes)
            {
                storage.Write(UnusedBrokenName(), bytes);
            }

            _toKeepAside.Dequeue();
        }
    }

    private string UnusedBrokenName()
    {
        var stem = $"{Main}.broken-{launchTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        return Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{stem}-{number.ToText()}")
            .First(name => storage.Read(name) is null);
    }
}
