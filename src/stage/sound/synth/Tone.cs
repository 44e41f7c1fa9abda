namespace Plovandra.Stage;

/// <summary>One mono note or noise, built up in layers. A decay is the seconds it takes to fall by 60 dB.</summary>
internal sealed class Tone(float seconds)
{
    private const float Rate = AudioClip.SampleRate;
    private const float HighestHertz = 12000;
    private const float Inaudible = 0.001f;
    private const int SamplesPerSweepStep = 16;

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];

    /// <summary>Adds one fading sine: a single way in which a bar, a string or a bell vibrates.</summary>
    public Tone Ring(float hertz, float gain, float decay)
    {
        if (hertz > HighestHertz)
        {
            return this;
        }

        // A two-term recurrence gives a fading sine for two multiplications a sample.
        var angle = Math.Tau * hertz / Rate;
        var fade = Math.Pow(Inaudible, 1 / (decay * Rate));
        var (push, drag) = (2 * fade * Math.Cos(angle), fade * fade);
        var (previous, current) = (0.0, gain * Math.Sin(angle));
        var samples = Samples;
        var end = Math.Min(samples.Length, (int)(decay * 1.3f * Rate));
        for (var i = 1; i < end; i++)
        {
            samples[i] += (float)current;
            (previous, current) = (current, (push * current) - (drag * previous));
        }

        return this;
    }

    /// <summary>Adds a sine whose pitch is a function of time, with its octave and twelfth for colour.</summary>
    public Tone Sing(Func<float, float> hertzAt, float octave, float twelfth)
    {
        var samples = Samples;
        var (phase, step) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerSweepStep == 0)
            {
                step = MathF.Tau * hertzAt(i / Rate) / Rate;
                phase %= MathF.Tau;
            }

            var (sine, cosine) = MathF.SinCos(phase);
            samples[i] += sine * (1 + (octave * 2 * cosine) + (twelfth * (3 - (4 * sine * sine))));
            phase += step;
        }

        return this;
    }

    /// <summary>Adds a band of noise that sweeps between two pitches, about as loud as a sine of that gain.</summary>
    public Tone Hiss(Noise noise, float from, float to, float focus, float gain)
    {
        var (first, second) = (new BandFilter(focus), new BandFilter(focus));
        var samples = Samples;
        var level = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerSweepStep == 0)
            {
                var hertz = from * MathF.Pow(to / from, (float)i / samples.Length);
                first.Tune(hertz);
                second.Tune(hertz);
                level = gain * MathF.Sqrt(Rate * focus / hertz) / 2;
            }

            samples[i] += level * second.Pass(first.Pass(noise.Next()));
        }

        return this;
    }

    /// <summary>Makes the layers so far die away by the end.</summary>
    public Tone Fade()
    {
        var samples = Samples;
        var fade = MathF.Pow(Inaudible, 1f / samples.Length);
        var level = 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= level;
            level *= fade;
        }

        return this;
    }

    /// <summary>Eases the tone in and out. Every tone ends with this, which is why nothing clicks.</summary>
    public Tone Shape(float attack, float release)
    {
        Envelope.Apply(Samples, attack, release);
        return this;
    }
}
