namespace Plovandra.Stage;

/// <summary>
/// One player's line in a section, written a step at a time: "-" holds the note before and "." is a rest.
/// </summary>
internal abstract record Player(Instrument Instrument, float Gain, float Pan)
{
    public abstract IEnumerable<Note> Notes(string chords, int stepsPerBar);

    protected static string[] Bars(string text) => text.Split('|');

    protected static string[] Words(string bar) =>
        bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    protected static IEnumerable<(string Word, int Start, int Length)> Struck(string[] steps) =>
        steps.Select((word, start) => (word, start, 1 + steps.Skip(start + 1).TakeWhile(next => next == "-").Count()))
            .Where(step => step.word is not ("-" or "."));
}
