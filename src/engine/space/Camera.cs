namespace Plovandra.Engine;

/// <summary>
/// Looks along its node's forward direction and draws to the screen, or to its target when it has one.
/// </summary>
public sealed class Camera : Component
{
    private const float Far = 300f;

    /// <summary>The running camera that draws to the screen.</summary>
    public static Camera? Main => World.Current.Cameras.FindLast(static camera => camera.IsMain);

    public bool IsMain { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float Near { get; init; } = 0.3f;

    public Layer Layers { get; set; } = Layer.All;

    public Color Background { get; set; } = Color.Clear;

    /// <summary>
    /// A target is only drawn in frames in which a canvas shows it and something is on the camera's layers.
    /// </summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Takes place and lens from <see cref="Main"/>, to draw some of its layers a second time.</summary>
    public bool FollowsMain { get; init; }

    /// <summary>
    /// Sees the world as a screen canvas does, a unit to a pixel, so that meshes can stand among its boxes.
    /// </summary>
    public bool SeesScreenPixels { get; init; }

    /// <summary>
    /// A shift of the picture in the camera's own space and a change of its field of view; rays ignore both.
    /// </summary>
    internal (Vector3 Offset, float Zoom) Jolt { get; set; }

    /// <summary>The screen pixel at which a world point is seen.</summary>
    public Vector2 WorldToScreen(Vector3 point) => Project(point, View(default) * Projection(Screen.Aspect, 0f));

    /// <summary>The ray that leaves a perspective camera through a screen pixel.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        var reach = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f);
        var onLens = ((pixel / Screen.Size * 2f) - Vector2.One) * new Vector2(Screen.Aspect, 1f) * reach;
        return new Ray(Node.Position, Vector3.Normalize(Vector3.Transform(onLens.WithZ(1f), Node.Rotation)));
    }

    /// <summary>Draws into the target now, enabled or not, and returns a copy of the picture.</summary>
    public Sprite Photograph() => World.Current.Photograph(
        this, Target ?? throw new InvalidOperationException("Only a camera with a target can take a photograph."));

    internal static Vector2 Project(Vector3 point, in Matrix4x4 viewProjection)
    {
        var clip = Vector4.Transform(point, viewProjection);
        return ((new Vector2(clip.X, clip.Y) / clip.W) + Vector2.One) / 2f * Screen.Size;
    }

    /// <summary>The matrices that the picture is drawn with.</summary>
    internal (Matrix4x4 View, Matrix4x4 Projection) Lens(float aspect)
    {
        if (SeesScreenPixels)
        {
            var size = Screen.Size;
            return (Matrix4x4.CreateTranslation(-size.X / 2f, -size.Y / 2f, size.Y),
                Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, 0f, 2f * size.Y));
        }

        var eye = (FollowsMain ? Main : null) ?? this;
        return (eye.View(eye.Jolt.Offset), eye.Projection(aspect, eye.Jolt.Zoom));
    }

    protected override void OnEnable() => World.Current.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Cameras.Remove(this);

    private Matrix4x4 View(Vector3 offset) => Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation))
        * Matrix4x4.CreateTranslation(-offset);

    private Matrix4x4 Projection(float aspect, float zoom) => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2f * OrthographicSize * aspect, 2f * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView + zoom), aspect, Near, Far);
}
