namespace Plovandra.Engine;

/// <summary>The counters behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    /// <summary>Animation sits out the rest of a longer stall rather than jumping over it.</summary>
    private const float LongestStep = 1f / 3f;

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1f;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = Math.Min(seconds, LongestStep) * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
    }
}
