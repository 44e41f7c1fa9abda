/*
 * Implements the host, logger, audio output and haptics in one object, so the explicit IHost
 * members mostly hand out this same instance. Calls are appended to public lists that the caller
 * reads afterwards, in the order they came; text entry keeps only its latest state. Time stands
 * still until the caller sets the clock.
 */
using Microsoft.Extensions.Logging;

namespace Plovandra.Engine;

/// <summary>A host without a window, whose clock the caller sets and which remembers what it was asked to do.</summary>
public sealed class HeadlessHost : IHost, ILogger, IAudioOutput, IHaptics
{
    public ManualClock Clock { get; } = new();

    public IStorage Storage { get; init; } = new MemoryStorage();

    public IRenderer? Renderer { get; init; }

    public Rect SafeArea => new(Vector2.Zero, Vector2.One);

    public List<LogEntry> Entries { get; } = [];

    public List<Voice> Voices { get; } = [];

    public List<Rumble> Rumbles { get; } = [];

    public List<Uri> OpenedPages { get; } = [];

    public bool IsEnteringText { get; private set; }

    TimeProvider IHost.Clock => Clock;

    ILogger IHost.Logger => this;

    IAudioOutput IHost.Audio => this;

    IHaptics IHost.Haptics => this;

    void IHost.OpenPage(Uri address) => OpenedPages.Add(address);

    void IHost.SetTextEntry(bool isOn) => IsEnteringText = isOn;

    void IHaptics.Play(Rumble rumble) => Rumbles.Add(rumble);

    /// <summary>
    /// Recorded as a default rumble, with zero amplitude, frequency and length, so that stops keep
    /// their place among the plays.
    /// </summary>
    void IHaptics.Stop() => Rumbles.Add(default);

    IVoice IAudioOutput.Start(AudioClip clip, float fromSeconds, float volume)
    {
        // The start offset is not kept; the returned voice is the listed one, so later volume
        // changes and stops show in the list.
        Voices.Add(new Voice(clip) { Volume = volume });
        return Voices[^1];
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// Formats the message at once, so the entry doesn't depend on the state afterwards.
    /// </summary>
    void ILogger.Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter) =>
        Entries.Add(new LogEntry(logLevel, formatter(state, exception), exception));

    public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception);

    public sealed class Voice(AudioClip clip) : IVoice
    {
        public AudioClip Clip => clip;

        public float Volume { get; set; }

        public bool IsStopped { get; private set; }

        public void Stop() => IsStopped = true;
    }
}
