namespace Plovandra.Stage;

/// <summary>The chords of C major, voiced close together so that one moves smoothly to the next.</summary>
internal static class Chords
{
    /// <summary>A chord's notes: 0 the bass, 1 the other bass, 2 to 4 the middle, 5 to 7 an octave up.</summary>
    public static float[] Named(string name)
    {
        var notes = Pitch.OfAll(name switch
        {
            "C" => "C3 G2 G3 C4 E4",
            "C/E" => "E2 G2 G3 C4 E4",
            "Dm" => "D3 A2 A3 D4 F4",
            "Dm7" => "D3 A2 A3 C4 F4",
            "Em" => "E2 B2 G3 B3 E4",
            "F" => "F2 C3 A3 C4 F4",
            "Fmaj7" => "F2 C3 A3 C4 E4",
            "G" => "G2 D3 G3 B3 D4",
            "G/B" => "B2 G2 G3 B3 D4",
            "Gsus" => "G2 D3 G3 C4 D4",
            "G7" => "G2 D3 G3 B3 F4",
            "Am" => "A2 E3 A3 C4 E4",
            _ => throw new FormatException($"There is no chord called '{name}'."),
        });
        return [.. notes, .. notes[2..].Select(hertz => hertz * 2)];
    }
}
