namespace Plovandra.Stage;

/// <summary>How loud a stereo clip is, in decibels below full scale.</summary>
/// <param name="Peak">The largest sample.</param>
/// <param name="Loudest">The power of the loudest tenth of a second, which is how the ear judges a short sound.</param>
/// <param name="Average">The power of the whole clip.</param>
public readonly record struct SoundLevels(float Peak, float Loudest, float Average)
{
    private const int BlockSamples = AudioClip.SampleRate / 100 * AudioClip.Channels;
    private const int BlocksPerMoment = 10;

    public static SoundLevels Of(ReadOnlySpan<float> samples)
    {
        var recent = new float[BlocksPerMoment];
        var (peakPower, loudest, total) = (0f, 0f, 0f);
        for (var start = 0; start < samples.Length; start += BlockSamples)
        {
            var energy = 0f;
            foreach (var sample in samples.Slice(start, Math.Min(BlockSamples, samples.Length - start)))
            {
                var power = sample * sample;
                energy += power;
                peakPower = power > peakPower ? power : peakPower;
            }

            recent[start / BlockSamples % BlocksPerMoment] = energy;
            loudest = Math.Max(loudest, recent.Sum());
            total += energy;
        }

        return new SoundLevels(
            Decibels(peakPower),
            Decibels(loudest / (BlockSamples * BlocksPerMoment)),
            Decibels(total / samples.Length));
    }

    private static float Decibels(float power) => 10 * MathF.Log10(power);
}
