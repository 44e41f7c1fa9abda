namespace Plovandra.Engine;

/// <summary>A shake and a zoom of a camera's picture that die away by themselves.</summary>
public sealed class CameraFeedback(Camera camera) : Component, IAfterFrame
{
    private const float ZoomSeconds = 0.3f;
    private static readonly Vector3 RadiansPerSecond = new(31f, 43f, 37f);

    private double _playedAt = double.NegativeInfinity;

    /// <summary>World units that the picture moves for an amplitude of 1.</summary>
    public float Reach { get; init; } = 0.04f;

    /// <summary>Degrees that the lens moves for a field-of-view change of 1.</summary>
    public float ZoomDegrees { get; init; } = 0.3f;

    public float ShakeDuration { get; set; }

    public float ShakeAmplitude { get; set; }

    public float ShakeDepthAmplitude { get; set; }

    public float FieldOfViewChange { get; set; }

    public void Play() => _playedAt = Time.Now;

    public void LateUpdate()
    {
        var age = (float)(Time.Now - _playedAt);
        var shake = Vector3.Zero;
        if (age < ShakeDuration)
        {
            var strength = MathF.Pow(1f - (age / ShakeDuration), 4f) * Reach;
            var amplitudes = new Vector3(ShakeAmplitude / 2f, ShakeAmplitude, ShakeDepthAmplitude);
            shake = Vector3.Sin(RadiansPerSecond * age) * amplitudes * strength;
        }

        var zoom = age < ZoomSeconds ? MathF.Sin(MathF.PI * age / ZoomSeconds) : 0f;
        camera.Jolt = (shake, zoom * FieldOfViewChange * ZoomDegrees);
    }
}
