/*
 * Builds a score in which bells, then a flute, then both together play over broken chords. The
 * getter assembles a new Score at each read; its players become notes only when Score.Perform
 * runs.
 */
using static Plovandra.Stage.Instruments;

namespace Plovandra.Stage;

internal static partial class Scores
{
    /// <summary>An evening piece for small bells, which keeps away from its home chord until the very end.</summary>
    public static Score LanternsOnTheShore
    {
        get
        {
            // Seven bars with the last "|" left open, so that each section can add its own eighth
            // bar. Opening is cut at the same place, and the two must stay in step or Melody
            // throws.
            const string OpeningChords = "Fmaj7 | C/E | Dm7 | Am | Fmaj7 | C/E | Dm7 | ";
            const string Opening = """
                . A5 C6 A5 E5 - - - | . G5 C6 G5 E5 - D5 C5 | D5 - F5 - A5 - G5 F5 | E5 - - - - - . . |
                . A5 C6 A5 E6 - D6 C6 | G5 - - - E5 - G5 - | A5 - F5 - D5 - E5 F5 |
                """;
            const string MiddleChords = "Am | Em | F | C | Dm7 | Am | F | G";
            const string Middle = """
                C5 - - B4 C5 - E5 - | B4 - - - G4 - - . | A4 - - G4 A4 - C5 - | G4 - - - E4 - - . |
                F4 - A4 - D5 - - C5 | C5 - B4 C5 E5 - - . | F5 - E5 - C5 - A4 - | B4 - - - D5 - - .
                """;
            const string Undersong = """
                A4 - - - - - C5 - | G4 - - - - - - . | F4 - - - A4 - - - | C5 - - B4 A4 - - . |
                A4 - - - C5 - - - | C5 - - - G4 - - . | F4 - - - A4 - - - | G4 - - - - - - .
                """;

            var bells = new Melody(Bell, 0.65f, 0.15f, Opening + "G5 - - - D5 - - -");
            var flute = new Melody(Flute, 0.29f, 0.3f, Middle);
            // In a bar of two chords, such as "Gsus G", each chord takes only the first four
            // steps, so the 1 is not played there.
            var bass = new Figure(Bass, 0.55f, 0, "0 - - - - - 1 -");
            var lapping = new Figure(Harp, 0.27f, -0.4f, "2 - 3 4 - 3 5 -");
            var rocking = new Figure(Kalimba, 0.2f, -0.4f, "2 4 3 4 2 4 5 4");
            var pad = Bed(0.11f);
            // The second Opening ends on B4 over G7, which leads up to the C5 of the last bar.
            return new Score(
                nameof(LanternsOnTheShore), Tempo: 72, StepsPerBar: 8, Swing: 0,
                new Section("Am | G", lapping, bass, pad),
                new Section(OpeningChords + "Gsus G", bells, lapping, bass, pad),
                new Section(MiddleChords, flute, rocking, bass),
                new Section(
                    OpeningChords + "Gsus G7",
                    bells with { Text = Opening + "G5 - - - D5 - B4 -" },
                    flute with { Gain = 0.13f, Text = Undersong },
                    lapping, bass, pad),
                LastBar(bells with { Text = "C5 - - - - - - -" }));
        }
    }
}
