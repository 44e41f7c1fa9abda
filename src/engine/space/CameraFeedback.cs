namespace Plovandra.Engine;

/// <summary>A shake and a zoom of a camera's picture that die away by themselves.</summary>
public sealed class CameraFeedback(Camera camera) : Component, IAfterFrame
{
    /// <summary>World units that the picture moves for an amplitude of 1.</summary>
    private const float Reach = 0.04f;

    /// <summary>Degrees that the lens moves for a field-of-view change of 1.</summary>
    private const float ZoomDegrees = 0.3f;

    private const float ZoomSeconds = 0.3f;
    private static readonly Vector3 RadiansPerSecond = new(31f, 43f, 37f);

    private double _playedAt = double.NegativeInfinity;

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
