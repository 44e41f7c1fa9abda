using static Plovandra.Stage.Foley;
using static Plovandra.Stage.Instruments;

namespace Plovandra.Stage;

// Pieces landing and things breaking. Many of these start in the same frame, so each one puts its hardest hit at a
// slightly different moment and in a register of its own: they stay apart to the ear, and their peaks do not add up.
public static partial class Sounds
{
    public static IReadOnlyList<AudioClip> PlacePiece { get; } =
        Variants(nameof(PlacePiece), "C3 D3 E3", 0.35f, Touch + 1, Room.Workshop, (mix, hertz) => mix
            .Add(0, Thump(hertz, 0.24f))
            .Add(0, Knock(hertz * 3, 0.13f), 0.75f)
            .Add(0, Burst(mix.Noise, 1400, 500, 0.14f), 0.25f));

    public static IReadOnlyList<AudioClip> PiecesAppear { get; } =
        Variants(nameof(PiecesAppear), "C5 G4", 0.8f, Touch - 1, Room.Workshop, (mix, hertz) => mix
            .Add(0, Whoosh(mix.Noise, 700, 2600, 0.1f, 0.2f), 0.1f)
            .Add(0, Bubble(hertz * 0.6f, 0.09f), 0.5f, -0.4f)
            .Add(0.015f, Marimba(hertz, 0), 0.7f, -0.4f)
            .Add(0.09f, Marimba(hertz * 1.5f, 0), 0.7f)
            .Add(0.165f, Marimba(hertz * 2, 0), 0.7f, 0.4f));

    /// <summary>Logs knocking together, and a stir of needles.</summary>
    public static IReadOnlyList<AudioClip> WoodPlaced { get; } =
        Variants(nameof(WoodPlaced), "C5 D5 A4", 0.45f, Touch - 1, Room.Workshop, (mix, hertz) => mix
            .Add(0, Whoosh(mix.Noise, 3200, 2200, 0.03f, 0.2f), 0.07f)
            .Add(0.02f, Knock(hertz, 0.18f), 1, -0.15f)
            .Add(0.085f, Knock(hertz * 1.5f, 0.13f), 0.65f, 0.2f)
            .Add(0.14f, Knock(hertz * 1.12f, 0.1f), 0.25f));

    /// <summary>A boulder settling among pebbles.</summary>
    public static IReadOnlyList<AudioClip> RockPlaced { get; } =
        Variants(nameof(RockPlaced), "G5 A5 E5", 0.5f, Detail, Room.Workshop, (mix, hertz) => mix
            .Add(0, Whoosh(mix.Noise, 420, 200, 0.025f, 0.22f), 0.5f)
            .Add(0.02f, Clack(mix.Noise, hertz))
            .Add(0.065f, Clack(mix.Noise, hertz * 1.3f), 0.7f, 0.2f)
            .Scatter(0.1f, 0.22f, 7, noise => Clack(noise, noise.Between(1300, 2500)), 0.35f));

    /// <summary>A sheaf's swish and the crackle of dry stalks.</summary>
    public static IReadOnlyList<AudioClip> WheatPlaced { get; } =
        Variants(nameof(WheatPlaced), "E7 G7 D7", 0.5f, Detail - 1, Room.Workshop, (mix, hertz) => mix
            .Add(0, Whoosh(mix.Noise, hertz * 0.6f, hertz * 1.4f, 0.025f, 0.13f), 0.7f, -0.2f)
            .Add(0.11f, Whoosh(mix.Noise, hertz * 1.5f, hertz * 0.9f, 0.04f, 0.2f), 0.4f, 0.2f)
            .Add(0.01f, Harp(hertz / 4, 0).Fade(), 0.9f)
            .Scatter(0.02f, 0.3f, 22, noise => Burst(noise, noise.Between(2500, 6000), 3000, 0.02f), 0.8f));

    /// <summary>An ingot dropped on another.</summary>
    public static IReadOnlyList<AudioClip> MetalPlaced { get; } =
        Variants(nameof(MetalPlaced), "G5 A5 C6", 0.7f, Detail, Room.Workshop, (mix, hertz) => mix
            .Add(0, Burst(mix.Noise, 3500, 2000, 0.04f), 0.3f)
            .Add(0.015f, Clang(hertz, 0.65f), 1, -0.1f)
            .Add(0.095f, Clang(hertz * 1.5f, 0.35f), 0.4f, 0.25f));

    /// <summary>Two taps of a carpenter's mallet, then the bell over the new door.</summary>
    public static IReadOnlyList<AudioClip> HousePlaced { get; } =
        Variants(nameof(HousePlaced), "C5 G4", 1.2f, Touch + 1, Room.Workshop, (mix, hertz) => mix
            .Add(0.005f, Knock(hertz * 0.75f, 0.12f), 0.9f, -0.2f)
            .Add(0.11f, Knock(hertz * 0.84f, 0.12f), 1, 0.2f)
            .Add(0.22f, Kalimba(hertz, 0), 0.35f)
            .Add(0.22f, Bell(hertz * 1.5f, 0.1f), 0.35f, -0.2f)
            .Add(0.32f, Bell(hertz * 2, 0.2f), 0.4f, 0.2f));

    /// <summary>A plank snaps and the slats clatter down.</summary>
    public static IReadOnlyList<AudioClip> BoxBreaks { get; } =
        Variants(nameof(BoxBreaks), "A3 C4 D4", 0.65f, Detail + 1, Room.Workshop, (mix, hertz) => mix
            .Scatter(0, 0.05f, 4, noise => Burst(noise, 2600, 1500, 0.025f), 0.7f)
            .Add(mix.Noise.Between(0.03f, 0.06f), Knock(hertz, 0.2f), 0.8f)
            .Add(0.04f, Burst(mix.Noise, 1700, 600, 0.24f), 0.7f)
            .Scatter(0.09f, 0.33f, 8, noise => Knock(noise.Between(380, 1000), 0.09f), 0.65f));

    /// <summary>A crack, then a shower of splinters.</summary>
    public static IReadOnlyList<AudioClip> IceBreaks { get; } =
        Variants(nameof(IceBreaks), "G6 A6 C7", 0.8f, Detail - 1, Room.Workshop, (mix, hertz) => mix
            .Scatter(0, 0.06f, 5, noise => Burst(noise, 5000, 2400, 0.04f), 0.9f)
            .Add(0.02f, Burst(mix.Noise, 3000, 6500, 0.3f), 0.4f)
            .Add(0.03f, Tinkle(hertz, 0.35f), 0.6f)
            .Scatter(0.05f, 0.4f, 13, noise => Tinkle(noise.Between(2200, 5200), 0.2f), 0.5f));

    /// <summary>A wet squelch that bursts into little bubbles.</summary>
    public static IReadOnlyList<AudioClip> SlimeBreaks { get; } =
        Variants(nameof(SlimeBreaks), "G3 A3 C4", 0.6f, Detail + 1, Room.Workshop, (mix, hertz) => mix
            .Add(0, new Tone(0.16f).Hiss(mix.Noise, 2200, 450, focus: 5, gain: 0.45f).Shape(0.008f, 0.1f))
            .Add(0.06f, Bubble(hertz, 0.24f))
            .Add(0.13f, Bubble(hertz * 1.7f, 0.16f), 0.7f, 0.2f)
            .Scatter(0.18f, 0.24f, 5, noise => Bubble(noise.Between(500, 1100), 0.08f), 0.45f));

    /// <summary>The reward of the game: a quick climb up the scale that opens into a bell.</summary>
    public static IReadOnlyList<AudioClip> RowCollected { get; } =
        [.. Row(1, "C5 E5 G5 A5", "C6 G6"), .. Row(2, "D5 G5 A5 C6", "E6 A6"), .. Row(3, "E5 G5 C6 D6", "E6 G6")];

    public static IReadOnlyList<AudioClip> ResourceCollected { get; } =
        Variants(nameof(ResourceCollected), "G5 A5 C6 D6", 0.4f, Detail - 1, Room.Workshop, (mix, hertz) => mix
            .Add(0, Bubble(hertz * 0.7f, 0.06f), 0.7f)
            .Add(0.012f, Knock(hertz, 0.22f), 0.8f)
            .Add(0.05f, Tinkle(hertz * 2, 0.3f), 0.45f));

    private static AudioClip[] Row(int variant, string climb, string bells) =>
        Once($"{nameof(RowCollected)}-{variant}", 1.5f, Action + 1, Room.Hall, mix => mix
            .Add(0, Whoosh(mix.Noise, 800, 5000, 0.12f, 0.3f), 0.16f)
            .Run(0.04f, Marimba, climb, gap: 0.055f, gain: 0.7f)
            .Run(0.26f, Bell, bells, gap: 0.055f, gain: 0.6f)
            .Scatter(0.3f, 0.45f, 6, Sparkle, 0.16f));
}
