/*
 * Defines the sounds for a level's end, for chests and for new land, all as lists, so a sound with
 * one clip is used like one with several. A recipe layers tones into a mix, and layers meant to
 * land together share a start in seconds, such as the 1.15 of Win's last chord. Once wraps a
 * recipe in a list of one clip, while Variants makes a clip for each note and hands the recipe
 * that pitch. The lists are filled when the class is initialised, but a recipe runs only when its
 * clip is synthesised. Clip names come from nameof, so renaming a property renames its clips.
 */
using static Plovandra.Stage.Foley;
using static Plovandra.Stage.Instruments;

namespace Plovandra.Stage;

// The end of a level, chests, and new land for the village.
public static partial class Sounds
{
    /// <summary>A fanfare that climbs through F and G to land on C.</summary>
    public static IReadOnlyList<AudioClip> Win { get; } =
        Once(nameof(Win), 3.4f, Fanfare, Room.Hall, mix => mix
            .Run(0, Marimba, "G4 C5 E5 G5", gap: 0.1f, gain: 0.8f)
            .Run(0.5f, Marimba, "A5 F5 A5 B5 G5 B5", gap: 0.1f, gain: 0.7f)
            .Run(0.5f, Flute, "A5 B5", gap: 0.3f, gain: 0.3f, held: 0.24f)
            .Run(0.5f, Harp, "F4 A4 C5", gap: 0.012f, gain: 0.3f, held: 0)
            .Run(0.8f, Harp, "G4 B4 D5", gap: 0.012f, gain: 0.3f, held: 0)
            .Run(0.5f, Bass, "F3 G3", gap: 0.3f, gain: 0.6f, held: 0.25f)
            .Run(1.15f, Bass, "C3", gap: 0, gain: 0.9f, held: 1.4f)
            .Run(1.15f, Harp, "C4 G4 C5 E5 G5", gap: 0.02f, gain: 0.4f, held: 1.2f)
            .Run(1.15f, Flute, "C6", gap: 0, gain: 0.4f, held: 1)
            .Run(1.15f, Bell, "C6 E6 G6 C7", gap: 0.09f, gain: 0.4f, held: 0.8f)
            .Add(1.15f, Burst(mix.Noise, 5000, 7000, 1.4f), 0.12f)
            .Scatter(1.5f, 1, 10, Sparkle, 0.18f));

    /// <summary>A sigh, not a scolding: four steps down into A minor.</summary>
    public static IReadOnlyList<AudioClip> Lose { get; } =
        Once(nameof(Lose), 2.8f, Action, Room.Hall, mix => mix
            .Run(0, Kalimba, "E5 D5 B4", gap: 0.27f, gain: 0.8f)
            .Run(0, Harp, "F3 A4", gap: 0.02f, gain: 0.35f, held: 0)
            .Run(0.54f, Harp, "E3 G4", gap: 0.02f, gain: 0.35f, held: 0)
            .Run(0.92f, Kalimba, "A4", gap: 0, gain: 0.8f)
            .Run(0.92f, Harp, "A2 E3 C4 E4", gap: 0.045f, gain: 0.35f, held: 1)
            .Run(0.8f, Pad, "A3 C4", gap: 0, gain: 0.15f, held: 1));

    /// <summary>A chest bumps down, its lock rattles, and a rising phrase asks what is inside.</summary>
    public static IReadOnlyList<AudioClip> LootboxAppear { get; } =
        Once(nameof(LootboxAppear), 1.8f, Action, Room.Hall, mix => mix
            .Add(0, Whoosh(mix.Noise, 1800, 400, 0.14f, 0.1f), 0.25f)
            .Add(0.2f, Thump(Pitch.Of("G2"), 0.35f))
            .Add(0.2f, Knock(Pitch.Of("G3"), 0.2f), 0.8f)
            .Add(0.36f, Knock(Pitch.Of("A3"), 0.14f), 0.5f)
            .Scatter(0.22f, 0.25f, 4, noise => Clang(noise.Between(1500, 2100), 0.12f), 0.2f)
            .Run(0.48f, Kalimba, "G4 D5 A5", gap: 0.12f, gain: 0.5f));

    /// <summary>The latch springs, the lid swings up, and light pours out.</summary>
    public static IReadOnlyList<AudioClip> LootboxOpen { get; } =
        Once(nameof(LootboxOpen), 2.6f, Fanfare - 1, Room.Hall, mix => mix
            .Add(0, Clang(1400, 0.1f), 0.6f)
            .Add(0.05f, Knock(330, 0.14f))
            .Scatter(0.08f, 0.18f, 12, _ => Knock(620, 0.025f), 0.45f)
            .Add(0.1f, Whoosh(mix.Noise, 500, 6000, 0.3f, 0.6f), 0.18f)
            .Run(0.18f, Harp, "G4 A4 C5 D5 E5 G5 A5", gap: 0.035f, gain: 0.4f)
            .Run(0.45f, Bell, "C6 E6 G6", gap: 0.025f, gain: 0.5f, held: 0.7f)
            .Run(0.25f, Pad, "C4 G4 E5", gap: 0, gain: 0.25f, held: 1)
            .Scatter(0.55f, 1.2f, 16, Sparkle, 0.28f));

    /// <summary>The spell gathers on an open chord, which <see cref="CubesEnd"/> resolves.</summary>
    public static IReadOnlyList<AudioClip> CubesStart { get; } =
        Once(nameof(CubesStart), 1.7f, Action - 1, Room.Hall, mix => mix
            .Run(0, Kalimba, "G3 D4 G4 A4 D5", gap: 0.07f, gain: 0.5f)
            .Run(0, Pad, "G4 D5 A5", gap: 0.06f, gain: 0.25f, held: 0.6f)
            .Add(0, Whoosh(mix.Noise, 300, 3500, 0.5f, 0.4f), 0.16f));

    /// <summary>One glassy cube leaves the counter.</summary>
    public static IReadOnlyList<AudioClip> CubesMiddle { get; } =
        Variants(nameof(CubesMiddle), "D6 E6 G6 A6", 0.4f, Detail - 1, Room.Workshop, (mix, hertz) => mix
            .Add(0, Whoosh(mix.Noise, hertz, hertz * 4, 0.06f, 0.14f), 0.14f, -0.3f)
            .Add(0, Tinkle(hertz, 0.35f))
            .Add(0.035f, Tinkle(hertz * 1.5f, 0.2f), 0.3f, 0.3f));

    /// <summary>
    /// The answer to CubesStart: that sound hangs on G, D and A without a third, and here the harp
    /// spreads a full C chord from C3 to C5. The timings make one gesture. The kalimba plays at 0
    /// and 0.11, so a third step would fall near 0.22, and the bells and harp come in at 0.24 as
    /// that step. The harp's five notes, 0.025 apart, have all started by 0.34, which leaves the
    /// sparkles to begin at 0.4 over a chord already complete. Moving one start means moving the
    /// others with it. At Fanfare - 1 it is set to -18 decibels, three above CubesStart.
    /// </summary>
    public static IReadOnlyList<AudioClip> CubesEnd { get; } =
        Once(nameof(CubesEnd), 2.4f, Fanfare - 1, Room.Hall, mix => mix
            .Run(0, Kalimba, "E5 G5", gap: 0.11f, gain: 0.7f)
            .Run(0.24f, Bell, "C6 E6", gap: 0.015f, gain: 0.55f, held: 0.7f)
            .Run(0.24f, Harp, "C3 G3 E4 G4 C5", gap: 0.025f, gain: 0.4f, held: 1)
            .Scatter(0.4f, 0.8f, 8, Sparkle, 0.2f));

    /// <summary>One cloud is puffed away.</summary>
    public static IReadOnlyList<AudioClip> CloudsRemove { get; } =
        Variants(nameof(CloudsRemove), "E5 G5 A5", 0.55f, Detail - 1, Room.Workshop, (mix, hertz) => mix
            .Add(0, Bubble(hertz / 3, 0.14f), 0.5f)
            .Add(0, Whoosh(mix.Noise, hertz * 0.7f, hertz * 2.5f, 0.03f, 0.25f), 0.6f, -0.25f)
            .Add(0.03f, Whoosh(mix.Noise, hertz * 1.5f, hertz * 5, 0.08f, 0.3f), 0.25f, 0.35f));
}
