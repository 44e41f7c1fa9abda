/*
 * Turns a written line into notes, first checking that its bars match the section's chords and
 * that each bar has exactly the score's number of steps.
 */
namespace Plovandra.Stage;

/// <summary>A line written out in note names, with "|" between its bars.</summary>
internal sealed record Melody(Instrument Instrument, float Gain, float Pan, string Text) : Player(Instrument, Gain, Pan)
{
    public override IEnumerable<Note> Notes(string chords, int stepsPerBar)
    {
        var bars = Array.ConvertAll(Bars(Text), Words);
        if (bars.Length != Bars(chords).Length || bars.Any(bar => bar.Length != stepsPerBar))
        {
            throw new FormatException($"This melody does not fill the bars of '{chords}': {Text}");
        }

        // Joining the bars first lets a "-" that opens a bar lengthen the note before it.
        return Struck([.. bars.SelectMany(bar => bar)])
            .Select(step => new Note(Pitch.Of(step.Word), step.Start, step.Length));
    }
}
