namespace Plovandra.Stage;

/// <summary>Seeded noise, so that a clip comes out the same on every run and every machine.</summary>
public sealed class Noise(string seed)
{
    private uint _state = seed.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u) | 1;

    /// <summary>A value from -1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (float)int.MaxValue;
    }

    public float Between(float low, float high) => float.Lerp(low, high, (Next() + 1) / 2);
}
