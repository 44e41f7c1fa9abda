/*
 * Builds a waltz of six steps to the bar, where flute and kalimba hand the tune back and forth
 * over a steady bass. The getter writes the tunes and chords as text, derives related players by
 * changing only their text, and lists the sections in playing order.
 */
using static Plovandra.Stage.Instruments;

namespace Plovandra.Stage;

internal static partial class Scores
{
    /// <summary>A slow waltz for the flute, with a kalimba turning in A minor like a wheel in the middle.</summary>
    public static Score MillPondWaltz
    {
        get
        {
            const string CallChords = "C | Em | F | C | Dm | Am | F | G";
            const string Call = """
                G4 - C5 - E5 - | G5 - - - E5 - | F5 - - E5 D5 C5 | E5 - - - - . |
                A4 - D5 - F5 - | E5 - - - C5 - | A4 - - B4 C5 E5 | D5 - - - - .
                """;
            const string AnswerChords = "C | Em | F | Am | Dm | G7 | C | C";
            const string Answer = """
                G4 - C5 - E5 - | G5 - - - B5 - | A5 - - G5 F5 G5 | E5 - - - - . |
                F5 - - E5 D5 - | B4 - G4 - D5 - | C5 - - - - - | . . . . . .
                """;
            // Four bars and an open "|", shared by both kalimba sections; each adds four bars of
            // chords, and WheelFalls or WheelRises adds the matching four bars of tune.
            const string WheelChords = "Am | Em | F | C | ";
            const string Wheel = "A5 - E5 A5 C6 - | B5 - G5 - E5 - | A5 - F5 A5 C6 - | G5 - E5 - C5 - | ";
            const string WheelFalls = "F5 - D5 F5 A5 - | E5 - C5 - A4 - | D5 E5 F5 - A5 - | G5 - - - . .";
            const string WheelRises = "F5 - D5 F5 A5 - | G5 - E5 G5 C6 - | A5 - G5 - F5 - | D5 - - - B4 -";
            // The bells mostly wait for the flute to hold or rest: they enter in bars 2 and 4,
            // then fill the last two bars, where the answer holds C5 and falls silent.
            const string Ripples = """
                . . . . . . | . . B5 - G6 - | . . . . . . | . . A5 C6 E6 - |
                . . . . . . | . . . . . . | . . G5 C6 E6 - | G6 - E6 - C6 -
                """;

            var flute = new Melody(Flute, 0.36f, 0.15f, Call);
            var answer = flute with { Text = Answer };
            var kalimba = new Melody(Kalimba, 0.7f, 0.2f, Wheel + WheelFalls);
            var rising = kalimba with { Text = Wheel + WheelRises };
            var bass = new Figure(Bass, 0.6f, 0, "0 - - - - .");
            // Chords on the second and third beats, steps 2 and 4, leave the first to the bass. On
            // C, "234" is G3, C4 and E4 together.
            var waltz = new Figure(Marimba, 0.2f, -0.35f, ". . 234 . 34 .");
            var flowing = new Figure(Harp, 0.3f, -0.4f, "2 3 4 5 4 3");
            // Bed and LastBar write their figures eight steps wide, and Figure uses only the first
            // six here. A Melody is not trimmed, so the closing C5 must be written with exactly
            // six steps.
            return new Score(
                nameof(MillPondWaltz), Tempo: 108, StepsPerBar: 6, Swing: 0.05f,
                new Section("C | Am | F | G", bass, waltz),
                new Section(CallChords, flute, bass, waltz),
                new Section(AnswerChords, answer, bass, waltz, Bed(0.07f)),
                new Section(WheelChords + "Dm | Am | Dm | G", kalimba, bass, Bed(0.11f)),
                new Section(WheelChords + "Dm | C/E | F | G7", rising, bass, flowing),
                new Section(CallChords, kalimba with { Text = Call }, bass, waltz, Bed(0.07f)),
                new Section(AnswerChords, answer, new Melody(Bell, 0.22f, 0.5f, Ripples), bass, flowing),
                new Section("F | G7", flute with { Text = "A4 - C5 - F5 - | D5 - - - B4 -" }, bass, flowing),
                LastBar(flute with { Text = "C5 - - - - -" }));
        }
    }
}
