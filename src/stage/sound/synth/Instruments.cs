namespace Plovandra.Stage;

/// <summary>The band that plays both the music and the tuneful effects.</summary>
internal static class Instruments
{
    /// <summary>A wooden bar under a yarn mallet: overtones near four and ten times the note, gone at once.</summary>
    public static Tone Marimba(float hertz, float held)
    {
        var decay = RingTime(hertz, atMiddleC: 2.1f);
        return new Tone(decay)
            .Ring(hertz, 1, decay)
            .Ring(hertz * 2, 0.06f, decay * 0.4f)
            .Ring(hertz * 3.99f, 0.3f, decay * 0.2f)
            .Ring(hertz * 9.8f, 0.07f, decay * 0.06f)
            .Ring(hertz * 0.62f, 0.2f, 0.04f)
            .Shape(0.002f, 0.1f);
    }

    /// <summary>A metal tine on a wooden box: round, with a short glint at the start.</summary>
    public static Tone Kalimba(float hertz, float held)
    {
        var decay = RingTime(hertz, atMiddleC: 3);
        return new Tone(decay)
            .Ring(hertz, 1, decay)
            .Ring(hertz * 2, 0.16f, decay * 0.5f)
            .Ring(hertz * 3, 0.07f, decay * 0.3f)
            .Ring(hertz * 5.9f, 0.15f, 0.12f)
            .Ring(230, 0.18f, 0.05f)
            .Shape(0.002f, 0.1f);
    }

    /// <summary>A small bell. The slightly sharp twin of its note makes it shimmer.</summary>
    public static Tone Bell(float hertz, float held)
    {
        var decay = Math.Min(RingTime(hertz, atMiddleC: 6), 0.7f + (held * 4));
        return new Tone(decay)
            .Ring(hertz, 0.8f, decay)
            .Ring(hertz + 2.2f, 0.2f, decay)
            .Ring(hertz * 2, 0.18f, decay * 0.5f)
            .Ring(hertz * 2.76f, 0.1f, decay * 0.16f)
            .Ring(hertz * 4.01f, 0.08f, decay * 0.25f)
            .Ring(hertz * 5.4f, 0.05f, decay * 0.07f)
            .Shape(0.0015f, 0.1f);
    }

    public static Tone Harp(float hertz, float held) =>
        Pluck(hertz, held + 0.9f, RingTime(hertz, atMiddleC: 3), mellowness: 1.6f).Shape(0.003f, 0.7f);

    /// <summary>A plucked bass, with enough overtones to be heard on a small speaker.</summary>
    public static Tone Bass(float hertz, float held) =>
        Pluck(hertz, held + 0.1f, decay: 3.6f, mellowness: 2).Shape(0.008f, 0.18f);

    /// <summary>A breathy wooden flute whose vibrato grows on long notes.</summary>
    public static Tone Flute(float hertz, float held)
    {
        float Vibrato(float time) => 0.005f * Math.Clamp((time - 0.2f) * 2, 0, 1) * MathF.Sin(MathF.Tau * 5 * time);

        return new Tone(held + 0.1f)
            .Sing(time => hertz * (1 + Vibrato(time)), octave: 0.17f, twelfth: 0.09f)
            .Hiss(new Noise("breath"), hertz * 2, hertz * 2, focus: 3, gain: 0.035f)
            .Shape(0.06f, 0.12f + (held * 0.4f));
    }

    /// <summary>A soft bed of sound: each harmonic is three sines a hair apart, drifting against each other.</summary>
    public static Tone Pad(float hertz, float held)
    {
        var tone = new Tone(held + 0.6f);
        for (var harmonic = 1; harmonic <= 4; harmonic++)
        {
            var gain = 0.7f / (harmonic * harmonic);
            tone.Ring(hertz * harmonic, gain, 40)
                .Ring(hertz * harmonic * 1.0031f, gain * 0.25f, 40)
                .Ring(hertz * harmonic * 0.9977f, gain * 0.25f, 40);
        }

        return tone.Shape(Math.Min(0.6f, held / 2), 0.9f);
    }

    /// <summary>Seeds in a gourd. The note only makes it a little brighter or duller.</summary>
    public static Tone Shaker(float hertz, float held) =>
        new Tone(0.16f).Hiss(new Noise("seeds"), 4500 + (hertz * 3), 6500, focus: 1.2f, gain: 2)
            .Fade().Shape(0.025f, 0.03f);

    /// <summary>A string plucked a fifth of the way along: higher harmonics are weaker and die sooner.</summary>
    private static Tone Pluck(float hertz, float seconds, float decay, float mellowness)
    {
        const float PluckPoint = MathF.PI * 0.19f;
        var tone = new Tone(Math.Min(seconds, decay));
        for (var harmonic = 1; harmonic <= 9; harmonic++)
        {
            var gain = MathF.Sin(PluckPoint * harmonic) / MathF.Sin(PluckPoint) / MathF.Pow(harmonic, mellowness);
            tone.Ring(hertz * harmonic, gain * 0.8f, decay / (0.45f + (0.55f * harmonic)));
        }

        return tone;
    }

    private static float RingTime(float hertz, float atMiddleC) => atMiddleC * MathF.Sqrt(262 / hertz);
}
