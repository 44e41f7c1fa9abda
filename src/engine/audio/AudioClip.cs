namespace Plovandra.Engine;

/// <summary>A sound whose length is known at once and whose samples are made on first use, off the frame's thread.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(synthesise));

    public string Name => name;

    public float Length => seconds;

    /// <summary>Interleaved stereo samples.</summary>
    public Task<float[]> Samples => _samples.Value;
}
