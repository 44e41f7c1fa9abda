using System.Collections.Concurrent;

namespace Plovandra.Desktop;

/// <summary>
/// Adds the voices up, a block at a time. It stays one block ahead of what it hands out, so that it can turn the whole
/// down smoothly before a peak that would clip.
/// </summary>
internal sealed class Mixer(ClipLibrary clips) : IAudioOutput
{
    public const int BlockLength = 128 * AudioClip.Channels;

    private const float Ceiling = 0.97f;
    private const float RecoveryPerBlock = 0.005f;

    private readonly ConcurrentQueue<Voice> _starting = [];
    private readonly List<Voice> _voices = [];
    private float[] _current = new float[BlockLength];
    private float[] _ahead = new float[BlockLength];
    private float _gain = 1f;
    private volatile bool _isPaused;

    /// <summary>Fades every voice out and holds it where it is.</summary>
    public bool IsPaused
    {
        set => _isPaused = value;
    }

    public IVoice Start(AudioClip clip, float fromSeconds, float volume)
    {
        var voice = new Voice(clips.SamplesOf(clip), fromSeconds, volume);
        _starting.Enqueue(voice);
        return voice;
    }

    /// <summary>For the audio thread. The block is good until the next call.</summary>
    public ReadOnlySpan<float> NextBlock()
    {
        (_current, _ahead) = (_ahead, _current);
        MixVoices(_ahead);
        var endGain = Math.Min(_gain + RecoveryPerBlock, Math.Min(SafeGain(_current), SafeGain(_ahead)));
        for (var i = 0; i < BlockLength; i++)
        {
            _current[i] *= float.Lerp(_gain, endGain, (float)i / BlockLength);
        }

        _gain = endGain;
        return _current;
    }

    private static float SafeGain(float[] block)
    {
        var peak = Ceiling;
        foreach (var sample in block)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return Ceiling / peak;
    }

    private void MixVoices(Span<float> block)
    {
        while (_starting.TryDequeue(out var voice))
        {
            _voices.Add(voice);
        }

        block.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].AddTo(block, _isPaused))
            {
                _voices.RemoveAt(i);
            }
        }
    }
}
