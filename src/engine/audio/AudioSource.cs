/*
 * Keeps the voice that the host's audio started together with the time it should end, so that
 * IsPlaying goes by the unscaled clock and not by asking the voice.
 */
namespace Plovandra.Engine;

/// <summary>Plays one clip, once at a time, until it ends or the node is deactivated.</summary>
public sealed class AudioSource(AudioClip clip) : Component
{
    private IVoice? _voice;
    private double _endsAt;

    public AudioClip Clip => clip;

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = value;
        }
    } = 1f;

    public bool IsPlaying => _voice is not null && World.Current.Clock.UnscaledNow < _endsAt;

    public void Play(float fromSeconds = 0f)
    {
        // Comes before the check, so the old voice falls silent even when no new one may start.
        Stop();
        if (IsRunning)
        {
            _voice = World.Current.Host.Audio.Start(clip, fromSeconds, Volume);
            // Starting 2 seconds into a clip of 5 leaves 3 to run.
            _endsAt = World.Current.Clock.UnscaledNow + clip.Length - fromSeconds;
        }
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    protected override void OnDisable() => Stop();
}
