namespace Plovandra.Stage;

/// <summary>Every sound of the game, each as the list of its variants. A clip is synthesised on first use.</summary>
public static partial class Sounds
{
    // Loudness in decibels. The more of a sound can pile up in one move, the softer it is.
    private const float Fanfare = -17;
    private const float Action = -20;
    private const float Touch = -23;
    private const float Detail = -25;
    private const float Background = -28;

    public static IReadOnlyList<AudioClip> Music { get; } =
        [Track(Scores.MorningMeadow), Track(Scores.MillPondWaltz), Track(Scores.LanternsOnTheShore)];

    public static IReadOnlyList<AudioClip> Effects =>
    [
        .. PlacePiece, .. PiecesAppear, .. BoxBreaks, .. IceBreaks, .. SlimeBreaks,
        .. WoodPlaced, .. RockPlaced, .. WheatPlaced, .. MetalPlaced, .. HousePlaced,
        .. CubesStart, .. CubesMiddle, .. CubesEnd, .. CloudsRemove, .. Win, .. Lose,
        .. ResourceCollected, .. RowCollected, .. UseHammer, .. UseDynamite, .. UseShuffle,
        .. StarsLong, .. StarsEach, .. LootboxAppear, .. LootboxOpen,
    ];

    public static IReadOnlyList<AudioClip> All => [.. Effects, .. Music];

    private static AudioClip Track(Score score) =>
        Clip(score.Title, score.Seconds, Background, Room.Valley, score.Perform);

    /// <summary>One variant for each of the notes; the recipe is given that note's pitch to build on.</summary>
    private static AudioClip[] Variants(
        string name, string notes, float seconds, float loudness, Room room, Action<Mix, float> recipe) =>
        [
            .. Pitch.OfAll(notes).Select((hertz, index) =>
                Clip($"{name}-{index + 1}", seconds, loudness, room, mix => recipe(mix, hertz))),
        ];

    private static AudioClip[] Once(string name, float seconds, float loudness, Room room, Action<Mix> recipe) =>
        [Clip(name, seconds, loudness, room, recipe)];

    private static AudioClip Clip(string name, float seconds, float loudness, Room room, Action<Mix> recipe) =>
        new(name, seconds, () =>
        {
            var mix = new Mix(name, seconds);
            recipe(mix);
            return mix.Master(room, loudness);
        });

    /// <summary>A high glint on a note of the scale, for strewing over anything magical.</summary>
    private static Tone Sparkle(Noise noise) => Foley.Tinkle(Pitch.Step(6, (int)noise.Between(3, 10)), 0.45f);
}
