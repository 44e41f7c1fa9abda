namespace Plovandra.Game;

/// <summary>Random choice by weight, over the running sums of the weights.</summary>
public static class WeightedDraw
{
    public static float[] RunningSums(IEnumerable<float> weights)
    {
        var sum = 0f;
        return [.. weights.Select(weight => sum += weight)];
    }

    public static T Pick<T>(IReadOnlyList<T> items, IReadOnlyList<float> sums) =>
        items[IndexAt(sums, Rng.Range(0f, sums[^1]))];

    /// <summary>The entry that a drawn value falls on; for the total, the last one with any weight.</summary>
    public static int IndexAt(IReadOnlyList<float> sums, float drawn) =>
        sums.TakeWhile(sum => sum <= drawn && sum < sums[^1]).Count();

    /// <inheritdoc cref="IndexReaching"/>
    public static T PickReaching<T>(IReadOnlyList<T> items, IReadOnlyList<float> sums) =>
        items[IndexReaching(sums, Rng.Range(0f, sums[^1]))];

    /// <summary>
    /// The first entry with any weight whose running sum a drawn value reaches, so a value on a sum takes the entry
    /// that ends there. A cell's decor is chosen so.
    /// </summary>
    public static int IndexReaching(IReadOnlyList<float> sums, float drawn)
    {
        var before = 0f;
        for (var index = 0; index < sums.Count; index++)
        {
            if (sums[index] > before && drawn <= sums[index])
            {
                return index;
            }

            before = sums[index];
        }

        return 0;
    }
}
