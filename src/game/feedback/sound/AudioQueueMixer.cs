namespace Plovandra.Game;

/// <summary>A few sources for one sound, or for the music, that take turns in a shuffled order.</summary>
public sealed class AudioQueueMixer(IReadOnlyList<AudioSource> audioSources) : Component, IPerFrame
{
    private const float FadeSeconds = 0.5f;

    private Queue<AudioSource> _audioSourcesQ = [];
    private AudioSource? _currentPlaying;
    private int _needVolume;

    /// <summary>Where in its clip every play starts, as a share of the clip's length.</summary>
    public float StartPercent { get; init; } = 0.25f;

    /// <summary>The first source is there this many times, so that a sound can overlap itself.</summary>
    public int SourcePoolCount { get; init; } = 3;

    /// <summary>The loudness of the blended source.</summary>
    public float VolumeMultiplier { get; set; } = 1f;

    private float FullVolume => VolumeMultiplier * _needVolume;

    public void Update() => _currentPlaying?.Volume = FullVolume;

    public async Task PlayNext()
    {
        var source = TakeTurn();
        Start(source);
        await Wait.While(() => source.IsPlaying, Destruction);
        source.Stop();
    }

    /// <summary>Fades out what is playing, then fades the next source in and plays it to its end.</summary>
    public async Task PlayNextBlended(CancellationToken cancellationToken)
    {
        if (_currentPlaying is { IsPlaying: true, Volume: var startVolume } previous)
        {
            await Fade(share => previous.Volume = startVolume * (1f - share), cancellationToken);
            previous.Stop();
            previous.Volume = startVolume;
        }

        var source = _currentPlaying = TakeTurn();
        source.Volume = 0f;
        Start(source);
        await Fade(share => source.Volume = FullVolume * share, cancellationToken);
        await Wait.While(() => source.IsPlaying, cancellationToken);
        source.Stop();
    }

    /// <summary>Mutes or unmutes the blended source, which plays on either way.</summary>
    public void StopCurrentAudioSource(bool isPlay)
    {
        _needVolume = isPlay ? 1 : 0;
        Update();
    }

    protected override void OnCreate()
    {
        var first = audioSources[0];
        var copies = Enumerable.Range(0, Math.Max(SourcePoolCount - 1, 0))
            .Select(_ => Node.Attach(new AudioSource(first.Clip) { Volume = first.Volume }));
        _audioSourcesQ = new Queue<AudioSource>(Rng.Shuffled([.. audioSources, .. copies]));
    }

    private static async Task Fade(Action<float> apply, CancellationToken cancellationToken)
    {
        for (var elapsed = 0f; elapsed < FadeSeconds;)
        {
            elapsed += Time.UnscaledDelta;
            apply(Maths.Clamp01(elapsed / FadeSeconds));
            await Wait.NextFrame(cancellationToken);
        }
    }

    private AudioSource TakeTurn()
    {
        var source = _audioSourcesQ.Dequeue();
        _audioSourcesQ.Enqueue(source);
        return source;
    }

    private void Start(AudioSource source) => source.Play(source.Clip.Length * StartPercent);
}
