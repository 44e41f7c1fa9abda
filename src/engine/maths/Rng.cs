namespace Plovandra.Engine;

/// <summary>The running game's shared random numbers and identifiers.</summary>
public static class Rng
{
    /// <inheritdoc cref="Dice.Range"/>
    public static float Range(float min, float max) => World.Current.SharedDice.Range(min, max);

    /// <inheritdoc cref="Dice.Below"/>
    public static int Below(int count) => World.Current.SharedDice.Below(count);

    public static T Pick<T>(IReadOnlyList<T> items) => World.Current.SharedDice.Pick(items);

    /// <summary>The items sorted by one random key each.</summary>
    public static List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Range(0f, 1f))];

    public static void Reseed(int seed) => World.Current.SharedDice.Reseed(seed);

    /// <summary>A new identifier, from a stream that <see cref="Reseed"/> does not touch.</summary>
    public static Guid NewId()
    {
        var dice = World.Current.IdDice;
        Span<ulong> bits = [dice.NextBits(), dice.NextBits()];
        return new Guid(System.Runtime.InteropServices.MemoryMarshal.AsBytes(bits));
    }
}
