/*
 * Writes a 44-byte header and then the samples in one pass, which works because the sizes follow
 * from the array's length.
 */
namespace Plovandra.Playtest;

/// <summary>Writes a clip's samples as a 16-bit WAV file.</summary>
internal static class WaveFile
{
    private const int BytesPerFrame = AudioClip.Channels * sizeof(short);
    /// <summary>
    /// The 44 header bytes less the 8 that "RIFF" and the size field take up.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Uncompressed = 1;

    public static void Write(string path, float[] samples)
    {
        var dataBytes = samples.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)AudioClip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * BytesPerFrame);
        file.Write((short)BytesPerFrame);
        file.Write((short)(sizeof(short) * 8));
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var sample in samples)
        {
            // Clamping keeps a loud sample within a short: 1.5 becomes 32767 and -1.5 becomes
            // -32767.
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }
}
