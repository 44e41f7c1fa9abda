using System.Globalization;

namespace Plovandra.Engine;

/// <summary>
/// The few conventions that System.Numerics leaves open. Space is left-handed: x right, y up, z away.
/// </summary>
public static class Maths
{
    /// <summary>The nearest whole number; halves go to the even one.</summary>
    public static int Round(float value) => (int)Math.Round(value, MidpointRounding.ToEven);

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - (2f * t));
    }

    public static bool Approximately(float a, float b) =>
        Math.Abs(a - b) < Math.Max(0.000001f * Math.Max(Math.Abs(a), Math.Abs(b)), 8f * float.Epsilon);

    /// <summary>A rotation from degrees, applied about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The degrees that <see cref="Euler(Vector3)"/> turns into this rotation, each from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var looksStraightUpOrDown = Math.Abs(m.M32) > 0.99999f;
        var radians = looksStraightUpOrDown
            ? new Vector3(MathF.CopySign(MathF.PI / 2f, -m.M32), MathF.Atan2(-m.M13, m.M11), 0f)
            : new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        var degrees = Vector3.RadiansToDegrees(radians) + new Vector3(360f);
        return new Vector3(degrees.X % 360f, degrees.Y % 360f, degrees.Z % 360f);
    }

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    public static Vector3 Mean(this IEnumerable<Vector3> points)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var point in points)
        {
            sum += point;
            count++;
        }

        return count == 0 ? sum : sum / count;
    }

    /// <summary>The number as text that is the same in every locale.</summary>
    public static string ToText<T>(this T number)
        where T : INumber<T> => number.ToString(null, CultureInfo.InvariantCulture);
}
