using static Plovandra.Stage.Foley;
using static Plovandra.Stage.Instruments;

namespace Plovandra.Stage;

// The boosters and the ultimate.
public static partial class Sounds
{
    /// <summary>The hammer's sound starts as it appears; the blow lands this much later.</summary>
    public const float HammerBlowSeconds = 0.35f;

    public static IReadOnlyList<AudioClip> UseHammer { get; } =
        Variants(nameof(UseHammer), "G2 A2", 1.1f, Action + 2, Room.Workshop, (mix, hertz) => mix
            .Add(0, Bubble(hertz * 4, 0.1f), 0.25f)
            .Add(0, Whoosh(mix.Noise, 300, 1500, HammerBlowSeconds - 0.05f, 0.06f), 0.16f, 0.2f)
            .Add(HammerBlowSeconds, Thump(hertz, 0.55f), 0.8f)
            .Add(HammerBlowSeconds, Knock(hertz * 3, 0.4f), 0.8f)
            .Add(HammerBlowSeconds, Clang(hertz * 8, 0.3f), 0.25f)
            .Add(HammerBlowSeconds, Burst(mix.Noise, 2000, 500, 0.25f), 0.5f)
            .Scatter(HammerBlowSeconds + 0.07f, 0.35f, 7, noise => Clack(noise, noise.Between(700, 1800)), 0.3f));

    /// <summary>A round toy boom, with rubble coming down after it.</summary>
    public static IReadOnlyList<AudioClip> UseDynamite { get; } =
        Variants(nameof(UseDynamite), "C2 D2", 1.7f, Fanfare + 1, Room.Hall, (mix, hertz) => mix
            .Add(0, Burst(mix.Noise, 2800, 700, 0.25f), 0.6f)
            .Add(0, Thump(hertz, 0.9f), 0.9f)
            .Add(0.005f, Burst(mix.Noise, 700, 90, 1.2f), 0.8f, -0.4f)
            .Add(0.015f, Burst(mix.Noise, 450, 70, 1.5f), 0.8f, 0.4f)
            .Scatter(0.2f, 0.8f, 12, noise => Clack(noise, noise.Between(600, 1900)), 0.22f));

    /// <summary>A whirlwind that rattles the blocks to one side and back.</summary>
    public static IReadOnlyList<AudioClip> UseShuffle { get; } =
        Once(nameof(UseShuffle), 1.6f, Action, Room.Hall, mix => mix
            .Add(0, Whoosh(mix.Noise, 400, 2400, 0.2f, 0.25f), 0.45f, -0.5f)
            .Add(0.35f, Whoosh(mix.Noise, 2400, 600, 0.18f, 0.3f), 0.45f, 0.5f)
            .Scatter(0, 0.7f, 16, noise => Knock(noise.Between(500, 1200), 0.06f), 0.6f)
            .Run(0.02f, Harp, "C5 G4 D5 A4 E5 C5 G5 D5 A5 E5", gap: 0.065f, gain: 0.45f)
            .Run(0.72f, Marimba, "G5 C6", gap: 0.08f, gain: 0.7f));

    /// <summary>The sky opens: a harp sweeps up into a chord that glitters while the stars come down.</summary>
    public static IReadOnlyList<AudioClip> StarsLong { get; } =
        Once(nameof(StarsLong), 3.4f, Action + 1, Room.Valley, mix => mix
            .Run(0, Harp, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6", gap: 0.045f, gain: 0.5f)
            .Add(0, Whoosh(mix.Noise, 600, 6000, 0.55f, 1.1f), 0.13f)
            .Run(0.2f, Pad, "C4 G4 D5 E5", gap: 0.08f, gain: 0.22f, held: 1.8f)
            .Run(0.56f, Bell, "G6 C7", gap: 0.09f, gain: 0.35f, held: 0.5f)
            .Scatter(0.6f, 2, 24, Sparkle, 0.25f));

    /// <summary>A glint, and the whistle of its fall.</summary>
    public static IReadOnlyList<AudioClip> StarsEach { get; } =
        Variants(nameof(StarsEach), "C6 D6 E6 G6", 0.8f, Detail, Room.Hall, (mix, hertz) => mix
            .Add(0, Bell(hertz, 0), 1, 0.2f)
            .Add(0, new Tone(0.42f).Hiss(mix.Noise, hertz * 4, hertz, focus: 9, gain: 0.3f).Shape(0.08f, 0.3f))
            .Scatter(0.06f, 0.25f, 3, Sparkle, 0.25f));
}
