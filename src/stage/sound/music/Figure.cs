namespace Plovandra.Stage;

/// <summary>
/// An accompaniment that starts afresh on every chord. Its digits pick notes of the chord (see <see cref="Chords"/>);
/// several in one step sound together.
/// </summary>
internal sealed record Figure(Instrument Instrument, float Gain, float Pan, string Text) : Player(Instrument, Gain, Pan)
{
    public override IEnumerable<Note> Notes(string chords, int stepsPerBar)
    {
        var start = 0;
        foreach (var bar in Bars(chords).Select(Words))
        {
            var stepsPerChord = stepsPerBar / bar.Length;
            foreach (var chord in bar.Select(Chords.Named))
            {
                foreach (var (digits, step, length) in Struck(Words(Text)[..stepsPerChord]))
                {
                    foreach (var digit in digits)
                    {
                        yield return new Note(chord[digit - '0'], start + step, length);
                    }
                }

                start += stepsPerChord;
            }
        }
    }
}
