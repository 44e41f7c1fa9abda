/*
 * Reduces a light to plain values that compare by content, so a picture can tell whether its
 * lighting changed; without a light, a default one with a fixed rotation is used.
 */
namespace Plovandra.Desktop;

/// <summary>A light as it stands in one frame.</summary>
internal readonly record struct Lighting(
    Quaternion Rotation, Vector3 Sun, Vector3 Sky, Vector3 Ground, Bounds? ShadowBounds)
{
    private static readonly Light Plain = new();
    private static readonly Quaternion PlainRotation = Maths.Euler(new Vector3(53f, 42f, 0f));

    /// <summary>
    /// Light travels along its own +Z, so unrotated this gives (0, 0, -1).
    /// </summary>
    public Vector3 ToSun => Vector3.Transform(-Vector3.UnitZ, Rotation);

    public static Lighting Of(Light? light) =>
        light is null ? Of(Plain, PlainRotation) : Of(light, light.Node.Rotation);

    private static Lighting Of(Light light, Quaternion rotation) => new(
        rotation, Rgb(light.Color) * light.Intensity, Rgb(light.SkyColor), Rgb(light.GroundColor), light.ShadowBounds);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
