/*
 * Builds the marimba piece, and holds the two helpers that the other scores share: Bed for held
 * chords and LastBar for the common ending. Each getter returns a new Score at every read, made of
 * sections that pair a chord text with players. Figures fit themselves to the chords, while
 * melodies must match them bar for bar.
 */
using static Plovandra.Stage.Instruments;

namespace Plovandra.Stage;

/// <summary>The three pieces of background music, all in C major.</summary>
internal static partial class Scores
{
    /// <summary>A strolling marimba tune over a falling bass; the flute takes the middle and stays on.</summary>
    public static Score MorningMeadow
    {
        get
        {
            const string CallChords = "C | G/B | Am | Em | F | C/E | Dm7 | G";
            // The closing C5 D5 is a pickup that climbs into the E5 on which Answer begins, so
            // these two sections belong in this order.
            const string Call = """
                E5 - G5 - . E5 D5 C5 | D5 - - G4 B4 - D5 - | C5 - E5 - . C5 B4 A4 | B4 - - - G4 - . . |
                A4 - C5 - F5 - E5 D5 | E5 - - G5 E5 - C5 - | D5 - F5 E5 D5 - A4 C5 | D5 - - - . . C5 D5
                """;
            // "Dm7 G" is a single bar shared by two chords, four steps to each.
            const string AnswerChords = "C | G/B | Am | Em | F | C/E | Dm7 G | C";
            const string Answer = """
                E5 - G5 - . E5 D5 C5 | D5 - - G4 B4 - D5 - | C5 - E5 - . E5 G5 A5 | G5 - - - E5 - . . |
                A5 - G5 - F5 - E5 F5 | G5 - - E5 C5 - E5 - | F5 - E5 D5 - - B4 - | C5 - - - - - . .
                """;
            const string MiddleChords = "F | G | Em | Am | Dm7 | Em | F | Gsus G";
            const string Middle = """
                A5 - - - - - G5 F5 | G5 - - - D5 - - . | G5 - - - - - A5 G5 | E5 - - - C5 - - . |
                F5 - - E5 D5 - F5 - | G5 - - E5 B4 - E5 - | A5 - - G5 F5 - A5 - | G5 - - - - - . .
                """;
            const string Undersong = """
                G4 - - - - - E4 - | G4 - - - - - - . | A4 - - - C5 - - - | B4 - - - - - - . |
                C5 - - - A4 - - - | G4 - - - - - - . | A4 - - - G4 - F4 - | E4 - - - - - . .
                """;

            // Holds Answer because that text is played twice; the other sections swap in their own
            // text and keep the same instrument, gain and pan.
            var tune = new Melody(Marimba, 1, 0.1f, Answer);
            var bass = new Figure(Bass, 0.55f, 0, "0 - - - 1 - - .");
            var picking = new Figure(Harp, 0.3f, -0.4f, "2 3 4 3 5 3 4 3");
            // A bar of two chords restarts this after four steps, so each chord gets ". . 234 ."
            // and the later strums drop out.
            var strumming = new Figure(Harp, 0.2f, -0.4f, ". . 234 . . 34 234 .");
            var pad = Bed(0.09f);
            var shaker = new Figure(Shaker, 0.07f, 0.5f, ". 2 7 3 . 2 7 4");
            // At tempo 88 a step lasts 30 / 88, about 0.34 seconds, so a swing of 0.16 delays
            // every second step by about 0.055. The 36 bars, with the slowing and ring-out that
            // Score adds, come to about 102 seconds.
            return new Score(
                nameof(MorningMeadow), Tempo: 88, StepsPerBar: 8, Swing: 0.16f,
                new Section("C | Gsus G", picking, bass, pad),
                new Section(CallChords, tune with { Text = Call }, strumming, bass),
                new Section(AnswerChords, tune, picking, bass, shaker),
                new Section(MiddleChords, new Melody(Flute, 0.3f, 0.2f, Middle), picking, bass, pad),
                new Section(AnswerChords, tune, new Melody(Flute, 0.15f, 0.4f, Undersong), strumming, bass, shaker),
                new Section("F G", tune with { Text = "A4 - C5 - D5 - B4 -" }, picking, bass, pad),
                LastBar(tune with { Text = "C5 - - - - - - -" }));
        }
    }

    /// <summary>Held chords under everything else.</summary>
    private static Figure Bed(float gain) => new(Pad, gain, 0.25f, "234 - - - - - - -");

    /// <summary>Every piece comes home the same way: a slow spread of C, and one bell.</summary>
    private static Section LastBar(Melody lastNote) => new(
        "C",
        lastNote,
        Bed(0.09f),
        new Figure(Bass, 0.55f, 0, "0 - - - - - - -"),
        new Figure(Harp, 0.28f, -0.3f, "2 3 4 5 67 - - -"),
        new Figure((hertz, held) => Bell(hertz * 2, held), 0.25f, 0.3f, ". . . . 6 - - -"));
}
