using System.Runtime.InteropServices;

namespace Plovandra.Stage;

/// <summary>The stereo tape on which one clip's tones are laid out.</summary>
internal sealed class Mix(string name, float seconds)
{
    /// <summary>Spikes this many decibels over a clip's loudness are rounded off, to leave room for others.</summary>
    private const float KneeAboveLoudness = 9;

    private readonly float[] _left = new float[(int)(seconds * AudioClip.SampleRate)];
    private readonly float[] _right = new float[(int)(seconds * AudioClip.SampleRate)];

    public Noise Noise { get; } = new(name);

    /// <summary>Lays a tone at a time in seconds. Pan runs from -1 (left) to 1 (right).</summary>
    public Mix Add(float at, Tone tone, float gain = 1, float pan = 0)
    {
        var start = Math.Min((int)(at * AudioClip.SampleRate), _left.Length);
        var samples = tone.Samples.AsSpan(0, Math.Min(tone.Samples.Length, _left.Length - start));
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        AddScaled(samples, gain * left, _left.AsSpan(start, samples.Length));
        AddScaled(samples, gain * right, _right.AsSpan(start, samples.Length));
        return this;
    }

    /// <summary>Plays notes one after another, travelling from left to right; no gap makes a chord.</summary>
    public Mix Run(float at, Instrument instrument, string notes, float gap, float gain = 1, float held = 0.2f)
    {
        var pitches = Pitch.OfAll(notes);
        for (var i = 0; i < pitches.Length; i++)
        {
            Add(at + (i * gap), instrument(pitches[i], held), gain, pan: ((i + 0.5f) / pitches.Length) - 0.5f);
        }

        return this;
    }

    /// <summary>Strews small tones over some seconds, ever fewer and fainter, as debris falls.</summary>
    public Mix Scatter(float at, float over, int count, Func<Noise, Tone> piece, float gain)
    {
        for (var i = 0; i < count; i++)
        {
            var part = (i + Noise.Between(0, 0.8f)) / count;
            var level = gain * (1 - (0.8f * part)) * Noise.Between(0.6f, 1);
            Add(at + (over * MathF.Pow(part, 1.4f)), piece(Noise), level, Noise.Between(-0.6f, 0.6f));
        }

        return this;
    }

    /// <summary>Puts the mix in a room and brings its loudest moment to a loudness in decibels.</summary>
    public float[] Master(Room room, float loudness)
    {
        room.Apply(_left, _right);
        var release = Math.Min(seconds * 0.3f, 1.5f);
        Envelope.Apply(_left, 0, release);
        Envelope.Apply(_right, 0, release);

        var stereo = new float[_left.Length * AudioClip.Channels];
        for (var i = 0; i < _left.Length; i++)
        {
            stereo[2 * i] = _left[i];
            stereo[(2 * i) + 1] = _right[i];
        }

        Level(stereo, loudness);
        return stereo;
    }

    private static void Level(float[] samples, float loudness)
    {
        var gain = Amplitude(loudness - SoundLevels.Of(samples).Loudest);
        var knee = Amplitude(loudness + KneeAboveLoudness);
        var give = knee / 2;
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = samples[i] * gain;
            var excess = Math.Abs(sample) - knee;
            samples[i] = excess <= 0 ? sample : MathF.CopySign(knee + (give * MathF.Tanh(excess / give)), sample);
        }
    }

    private static float Amplitude(float decibels) => MathF.Pow(10, decibels / 20);

    private static void AddScaled(Span<float> source, float gain, Span<float> target)
    {
        var from = MemoryMarshal.Cast<float, Vector<float>>(source);
        var to = MemoryMarshal.Cast<float, Vector<float>>(target);
        for (var i = 0; i < from.Length; i++)
        {
            to[i] += from[i] * gain;
        }

        for (var i = from.Length * Vector<float>.Count; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }
}
