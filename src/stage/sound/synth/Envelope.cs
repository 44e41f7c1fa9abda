/*
 * Scales the samples in place along a smooth curve at both ends, so a channel starts and stops at
 * zero without a jump.
 */
namespace Plovandra.Stage;

/// <summary>Eases a channel up from silence and back down to it.</summary>
internal static class Envelope
{
    public static void Apply(float[] samples, float attack, float release)
    {
        var rise = Math.Min(samples.Length, (int)(attack * AudioClip.SampleRate));
        for (var i = 0; i < rise; i++)
        {
            samples[i] *= Ease((float)i / rise);
        }

        // Rise and fall are each capped at the channel's length; where they overlap, both factors
        // apply.
        var fall = Math.Min(samples.Length, (int)(release * AudioClip.SampleRate));
        for (var i = 0; i < fall; i++)
        {
            samples[samples.Length - 1 - i] *= Ease((float)i / fall);
        }
    }

    private static float Ease(float part) => part * part * (3 - (2 * part));
}
