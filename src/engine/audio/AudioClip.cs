namespace Plovandra.Engine;

/// <summary>A sound whose length is known at once and whose samples are made by whoever plays it.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    public string Name => name;

    public float Length => seconds;

    /// <summary>Makes the interleaved stereo samples anew, which is too slow for the frame's thread.</summary>
    public float[] Synthesise() => synthesise();
}
