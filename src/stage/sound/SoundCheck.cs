namespace Plovandra.Stage;

/// <summary>The standard that every clip is held to, measured on its samples.</summary>
public static class SoundCheck
{
    public const float HighestPeak = -1;

    /// <summary>How far the music stays under the softest effect, in decibels.</summary>
    private const float MusicMargin = 6;

    private const float Silence = 0.001f;
    private const float LeadInSeconds = 0.06f;

    /// <summary>A clip has begun once it is within this many decibels of its peak.</summary>
    private const float OnsetRange = 30;

    /// <summary>What is wrong with a clip, in words; nothing for a good one.</summary>
    public static IEnumerable<string> Faults(float[] samples)
    {
        var peak = SoundLevels.Of(samples).Peak;
        if (!samples.All(float.IsFinite) || !float.IsFinite(peak))
        {
            yield return "is silent or not a number";
        }

        if (peak > HighestPeak)
        {
            yield return "clips";
        }

        if (samples[..AudioClip.Channels].Concat(samples[^AudioClip.Channels..]).Any(edge => Math.Abs(edge) > Silence))
        {
            yield return "clicks at one end";
        }

        var opening = samples.AsSpan(0, (int)(LeadInSeconds * AudioClip.SampleRate) * AudioClip.Channels);
        if (SoundLevels.Of(opening).Peak < peak - OnsetRange)
        {
            yield return "starts late";
        }
    }

    public static bool IsWellUnder(SoundLevels music, SoundLevels effect) =>
        music.Loudest < effect.Loudest && music.Average <= effect.Loudest - MusicMargin;
}
