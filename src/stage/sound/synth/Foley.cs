namespace Plovandra.Stage;

/// <summary>The noises of things: what the effects are made of when they are not playing notes.</summary>
internal static class Foley
{
    /// <summary>A hollow wooden block.</summary>
    public static Tone Knock(float hertz, float decay) =>
        new Tone(decay)
            .Ring(hertz, 1, decay)
            .Ring(hertz * 1.58f, -0.45f, decay * 0.6f)
            .Ring(hertz * 2.57f, 0.35f, decay * 0.45f)
            .Ring(hertz * 4.2f, -0.2f, decay * 0.25f)
            .Shape(0.001f, decay / 4);

    /// <summary>Stone on stone: grit, and crowded overtones with no note among them.</summary>
    public static Tone Clack(Noise noise, float hertz) =>
        new Tone(0.08f)
            .Hiss(noise, hertz * 1.8f, hertz, focus: 1, gain: 0.9f)
            .Fade()
            .Ring(hertz, 0.6f, 0.05f)
            .Ring(hertz * 1.37f, -0.5f, 0.04f)
            .Ring(hertz * 2.21f, 0.4f, 0.03f)
            .Shape(0.0007f, 0.02f);

    /// <summary>A struck ingot, with the clashing overtones of a free metal bar.</summary>
    public static Tone Clang(float hertz, float decay) =>
        new Tone(decay)
            .Ring(hertz, 0.7f, decay)
            .Ring(hertz * 1.012f, 0.3f, decay * 0.8f)
            .Ring(hertz * 1.51f, -0.35f, decay * 0.5f)
            .Ring(hertz * 2.76f, 0.5f, decay * 0.6f)
            .Ring(hertz * 4.07f, -0.22f, decay * 0.35f)
            .Ring(hertz * 5.4f, 0.18f, decay * 0.25f)
            .Shape(0.0008f, decay / 4);

    /// <summary>A splinter of ice or glass.</summary>
    public static Tone Tinkle(float hertz, float decay) =>
        new Tone(decay)
            .Ring(hertz, 1, decay)
            .Ring(hertz * 2.32f, 0.3f, decay * 0.45f)
            .Shape(0.0008f, decay / 4);

    /// <summary>Something heavy landing: a low note that starts high and sags at once.</summary>
    public static Tone Thump(float hertz, float decay) =>
        new Tone(decay)
            .Sing(time => hertz * (1 + (0.9f * MathF.Exp(-14 * time / decay))), octave: 0.3f, twelfth: 0.12f)
            .Fade()
            .Shape(0.002f, decay / 4);

    /// <summary>A bubble bursting: its note climbs as it shrinks.</summary>
    public static Tone Bubble(float hertz, float decay) =>
        new Tone(decay)
            .Sing(time => hertz * MathF.Pow(4, time / decay), octave: 0.1f, twelfth: 0)
            .Fade()
            .Shape(0.004f, decay / 4);

    /// <summary>A sudden breath of noise that dies away: dust, a crack, a blast.</summary>
    public static Tone Burst(Noise noise, float from, float to, float decay) =>
        new Tone(decay).Hiss(noise, from, to, focus: 0.7f, gain: 1).Fade().Shape(0.0015f, decay / 4);

    /// <summary>Air that swells and then falls away.</summary>
    public static Tone Whoosh(Noise noise, float from, float to, float swell, float fall) =>
        new Tone(swell + fall).Hiss(noise, from, to, focus: 1.6f, gain: 1).Shape(swell, fall);
}
