namespace Plovandra.Stage;

/// <summary>Some bars of a score: their chords, with "|" between the bars, and who plays over them.</summary>
internal sealed record Section(string Chords, params Player[] Players)
{
    public int Bars => Chords.Count(letter => letter == '|') + 1;
}
