namespace Plovandra.Engine;

/// <summary>The standard eases. A tween uses <see cref="OutQuad"/> unless it is given another.</summary>
public static class Eases
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2f - t);

    public static float InOutSine(float t) => (1f - MathF.Cos(MathF.PI * t)) / 2f;

    public static float InBack(float t) => t * t * (((Overshoot + 1f) * t) - Overshoot);

    public static float OutBack(float t) => 1f - InBack(1f - t);
}
