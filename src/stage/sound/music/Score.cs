namespace Plovandra.Stage;

/// <summary>A piece of music, and how it is performed.</summary>
/// <param name="Title">The name of its clip.</param>
/// <param name="Tempo">Beats a minute; a beat is two steps.</param>
/// <param name="StepsPerBar">Eight for common time, six for a waltz.</param>
/// <param name="Swing">How late every second step comes, as a part of a step.</param>
/// <param name="Sections">The sections in playing order.</param>
internal sealed record Score(string Title, float Tempo, int StepsPerBar, float Swing, params Section[] Sections)
{
    private const float RingOutSeconds = 2.5f;
    private const float LoosenessSeconds = 0.012f;
    private const int SlowingBars = 3;

    /// <summary>By the final bar line a step has become this much longer.</summary>
    private const float Slowing = 0.35f;

    public float Seconds => TimeOf(Steps) + RingOutSeconds;

    private int Steps => Sections.Sum(section => section.Bars) * StepsPerBar;

    private float StepSeconds => 30 / Tempo;

    public void Perform(Mix mix)
    {
        // A piece has a thousand notes but only about a hundred different ones.
        var tones = new Dictionary<(Instrument, float, int), Tone>();
        var sectionStart = 0;
        foreach (var section in Sections)
        {
            foreach (var player in section.Players)
            {
                foreach (var note in player.Notes(section.Chords, StepsPerBar))
                {
                    var key = (player.Instrument, note.Hertz, note.Length);
                    if (!tones.TryGetValue(key, out var tone))
                    {
                        tones[key] = tone = player.Instrument(note.Hertz, note.Length * StepSeconds);
                    }

                    var at = TimeOf(sectionStart + note.Start) + mix.Noise.Between(0, LoosenessSeconds);
                    mix.Add(at, tone, player.Gain * Stress(note.Start) * mix.Noise.Between(0.88f, 1), player.Pan);
                }
            }

            sectionStart += section.Bars * StepsPerBar;
        }
    }

    private float TimeOf(int step)
    {
        var slowingSteps = SlowingBars * StepsPerBar;
        var slowed = Math.Max(0, step - (Steps - slowingSteps));
        return (step + (step % 2 * Swing) + (Slowing * slowed * slowed / (2 * slowingSteps))) * StepSeconds;
    }

    /// <summary>A player leans on the first beat of a bar and goes lightly between the beats.</summary>
    private float Stress(int step) => step switch
    {
        _ when step % StepsPerBar == 0 => 1f,
        _ when step % 2 == 0 => 0.9f,
        _ => 0.76f,
    };
}
