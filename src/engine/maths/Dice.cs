namespace Plovandra.Engine;

/// <summary>A small stream of random numbers that is the same for one seed on every machine.</summary>
public sealed class Dice(long seed)
{
    private ulong _state = (ulong)seed;

    public void Reseed(long newSeed) => _state = (ulong)newSeed;

    public ulong NextBits()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + ((max - min) * ((NextBits() >> 40) / (float)0xFFFFFF));

    /// <summary>A whole number from 0 up to, but never, <paramref name="count"/>.</summary>
    public int Below(int count) => count <= 0 ? 0 : (int)(NextBits() % (ulong)count);

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];
}
