namespace Plovandra.Stage;

/// <summary>Turns note names such as "A4" into frequencies. Everything is in C major, so there are no sharps.</summary>
public static class Pitch
{
    private const string Octave = "C D EF G A B";
    private const float ConcertA = 440;
    private const int SemitonesToConcertA = 57;

    /// <summary>The scale of the effects: these five notes sit well on every chord of the music.</summary>
    private const string Pentatonic = "CDEGA";

    public static float Of(string note) =>
        note is [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave]
            ? Of(letter, octave - '0')
            : throw new FormatException($"'{note}' is not a note such as C4.");

    public static float[] OfAll(string notes) => [.. notes.Split(' ').Select(Of)];

    /// <summary>The note that many pentatonic steps above the C of an octave.</summary>
    public static float Step(int octave, int steps) =>
        Of(Pentatonic[steps % Pentatonic.Length], octave + (steps / Pentatonic.Length));

    private static float Of(char letter, int octave)
    {
        var semitones = (octave * Octave.Length) + Octave.IndexOf(letter, StringComparison.Ordinal);
        return ConcertA * MathF.Pow(2, (semitones - SemitonesToConcertA) / 12f);
    }
}
