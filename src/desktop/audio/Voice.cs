namespace Plovandra.Desktop;

/// <summary>
/// A clip being played. The game sets its volume and stops it; the audio thread glides there without a click.
/// </summary>
internal sealed class Voice(Task<short[]> samples, float fromSeconds, float volume) : IVoice
{
    private const float GlideSeconds = 0.012f;
    private const float GlideStep = 1f / (GlideSeconds * AudioClip.SampleRate);

    /// <summary>
    /// A clip that is still being made is waited for this long; after that it joins in where it would have been.
    /// </summary>
    private const int Patience = AudioClip.SampleRate * AudioClip.Channels / 8;

    private volatile float _volume = volume;
    private volatile bool _isStopped;
    private int _position = Math.Max((int)(fromSeconds * AudioClip.SampleRate), 0) * AudioClip.Channels;
    private int _waited;
    private float _gain;

    public float Volume
    {
        set => _volume = value;
    }

    public void Stop() => _isStopped = true;

    /// <returns>False once there is nothing more to hear.</returns>
    public bool AddTo(Span<float> block, bool isPaused)
    {
        if (_gain == 0f && (_isStopped || isPaused))
        {
            return !_isStopped;
        }

        if (!samples.IsCompleted)
        {
            _waited += block.Length;
            _position += _waited > Patience ? block.Length : 0;
            return true;
        }

        var clip = samples.Result;
        var target = _isStopped || isPaused ? 0f : Maths.Clamp01(_volume);

        // From its very start a clip keeps its own attack; from anywhere else it fades in.
        _gain = _position == 0 ? target : _gain;
        for (var i = 0; i < block.Length && _position < clip.Length; i += AudioClip.Channels)
        {
            _gain = Math.Clamp(target, _gain - GlideStep, _gain + GlideStep);
            block[i] += clip[_position++] * _gain / short.MaxValue;
            block[i + 1] += clip[_position++] * _gain / short.MaxValue;
        }

        return _position < clip.Length;
    }
}
