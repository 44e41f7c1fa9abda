using System.Globalization;
using System.Text.Json;

namespace Plovandra.Engine;

/// <summary>The preferences on disk: the file, its backup, and unreadable ones kept aside as they were found.</summary>
internal sealed class PreferenceFiles(IStorage storage, Action<PreferenceValues>? verify, DateTime launchTime)
{
    private const string Main = "prefs.json";
    private const string Backup = "prefs.json.bak";

    private readonly Queue<string> _toKeepAside = [];

    /// <summary>The file that the values were loaded from, as it was then.</summary>
    private byte[]? _found;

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

    /// <summary>
    /// Writes the file that the values were loaded from, as it was found, beside it as prefs.json.KIND-*, and returns
    /// that name; or returns what went wrong.
    /// </summary>
    public (string? Name, Exception? Failure) KeepFoundAside(string kind)
    {
        string? name = null;
        var failure = Try(() =>
        {
            if (_found is { } bytes)
            {
                name = UnusedName(kind);
                storage.Write(name, bytes);
            }
        });
        return (name, failure);
    }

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
        var bytes = (byte[]?)null;
        if (Try(() => values = (bytes = storage.Read(name)) is { } read ? Parse(read) : null) is { } failure)
        {
            Log.Warning($"{name} cannot be read and is kept aside as {Main}.broken-*: {failure.Message}");
            _toKeepAside.Enqueue(name);
        }
        else if (values is not null)
        {
            _found = bytes;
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
                storage.Write(UnusedName("broken"), bytes);
            }

            _toKeepAside.Dequeue();
        }
    }

    private string UnusedName(string kind)
    {
        var stem = $"{Main}.{kind}-{launchTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        return Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{stem}-{number.ToText()}")
            .First(name => storage.Read(name) is null);
    }
}
