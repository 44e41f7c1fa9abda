namespace Plovandra.Engine;

/// <summary>
/// The key-value store that outlives a run. Changes reach the disk within a second, off the frame's thread, and at once
/// on a flush, a pause or a quit. A write that fails is logged and tried again.
/// </summary>
public sealed class Preferences : PreferenceValues
{
    private const float GatherSeconds = 0.5f;
    private const float RetrySeconds = 2f;

    private readonly PreferenceFiles _files;
    private Task<Exception?>? _writing;
    private float? _secondsToWrite;
    private bool _isFailing;

    internal Preferences(PreferenceFiles files)
        : base(files.Load().Entries) => _files = files;

    public void Set(string key, string value) => Change(key, value);

    public void Set(string key, int value) => Change(key, value);

    /// <summary>
    /// Keeps a copy of the file as the game found it at launch, whatever has been saved since, under a name that
    /// says why: prefs.json.KIND-*.
    /// </summary>
    public void KeepAsFound(string kind)
    {
        var (name, failure) = _files.KeepFoundAside(kind);
        if (failure is not null)
        {
            Log.Warning($"The save as it was found could not be kept aside: {failure.Message}");
        }
        else if (name is not null)
        {
            Log.Warning($"The save as it was found is kept as {name}.");
        }
    }

    public void Remove(string key)
    {
        if (Entries.Remove(key))
        {
            _secondsToWrite ??= GatherSeconds;
        }
    }

    /// <summary>Whether the disk holds every change made so far.</summary>
    public bool IsWritten => _secondsToWrite is null && _writing is null;

    /// <summary>Writes any change now and waits for the disk.</summary>
    public void Flush()
    {
        FinishWriting();
        if (_secondsToWrite is not null)
        {
            Report(_files.TrySave(TakeSnapshot()));
        }
    }

    internal void Tick(float seconds)
    {
        if (_writing is { IsCompleted: true })
        {
            FinishWriting();
        }

        _secondsToWrite -= seconds;
        if (_secondsToWrite is not <= 0f || _writing is not null)
        {
            return;
        }

        if (_files.IsInstant)
        {
            Flush();
        }
        else
        {
            var snapshot = TakeSnapshot();
            _writing = Task.Run(() => _files.TrySave(snapshot));
        }
    }

    private void Change(string key, object value)
    {
        if (!value.Equals(Entries.GetValueOrDefault(key)))
        {
            Entries[key] = value;
            _secondsToWrite ??= GatherSeconds;
        }
    }

    private PreferenceValues TakeSnapshot()
    {
        _secondsToWrite = null;
        return new PreferenceValues(new Dictionary<string, object>(Entries));
    }

    private void FinishWriting()
    {
        if (_writing is { } writing)
        {
            _writing = null;
            Report(writing.GetAwaiter().GetResult());
        }
    }

    // A disk that stays full is logged once, not at every try.
    private void Report(Exception? failure)
    {
        if (failure is not null)
        {
            _secondsToWrite ??= RetrySeconds;
        }

        if (_isFailing == (failure is not null))
        {
            return;
        }

        _isFailing = !_isFailing;
        if (failure is null)
        {
            Log.Info("Saving works again.");
        }
        else
        {
            Log.Warning($"Saving failed and will be tried again: {failure.Message}");
        }
    }
}
