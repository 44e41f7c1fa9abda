/*
 * Evaluates a cubic through keys by scanning for the first key later than the asked time and
 * blending from the one before it. The scan needs keys in ascending time, and at least one.
 */
namespace Plovandra.Engine;

/// <summary>
/// A smooth line through keys, level before the first and after the last. <see cref="At"/> serves as an ease.
/// </summary>
public sealed class Curve(params IReadOnlyList<Curve.Key> keys)
{
    public IReadOnlyList<Key> Keys => keys;

    public float At(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Count; i++)
        {
            // Strict, so a time exactly on a key begins the next stretch and Between gets a span
            // above zero.
            if (time < keys[i].Time)
            {
                return Between(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float Between(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // Zero at both ends, so the keys are still hit exactly; its slope there is OutTangent at
        // the start and InTangent at the end.
        var lean = span * t * (1f - t) * (((1f - t) * from.OutTangent) - (t * to.InTangent));
        return float.Lerp(from.Value, to.Value, Maths.SmoothStep(t)) + lean;
    }

    public readonly record struct Key(float Time, float Value, float InTangent = 0f, float OutTangent = 0f)
    {
        public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);
    }
}
