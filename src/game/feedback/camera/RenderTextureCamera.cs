namespace Plovandra.Game;

/// <summary>
/// Has the camera on its node draw into a texture of a box's size, and publishes the texture under a name.
/// </summary>
public sealed class RenderTextureCamera(Box rect, Image? rawImage = null) : Component, IPerFrame
{
    public const string FieldHighlights = "FieldHighlightsCamera";

    private static readonly PerRun<Dictionary<string, RenderTexture>> Textures = new(() => []);
    private static readonly PerRun<Dictionary<string, int>> DrawerCounts = new(() => []);

    private Camera? _currentCamera;
    private Vector2 _size;

    /// <summary>The textures, by camera name.</summary>
    public static Dictionary<string, RenderTexture> RenderTexture => Textures.Value;

    /// <summary>How many drawers show each name.</summary>
    public static Dictionary<string, int> RenderTextureCount => DrawerCounts.Value;

    public string CameraName { get; init; } = FieldHighlights;

    public void Update()
    {
        if (_currentCamera?.Target != RenderTexture.GetValueOrDefault(CameraName)
            || !Maths.Approximately(rect.Size.X, _size.X)
            || !Maths.Approximately(rect.Size.Y, _size.Y))
        {
            UpdateTextureSize();
        }
    }

    protected override void OnCreate() => _currentCamera = Node.Get<Camera>();

    protected override void OnEnable() => UpdateTextureSize();

    private void UpdateTextureSize()
    {
        _size = rect.Size;
        var texture = new RenderTexture(new Vector2(Maths.Round(_size.X), Maths.Round(_size.Y)));
        rawImage?.Sprite = texture;
        RenderTexture[CameraName] = texture;
        _currentCamera?.Target = texture;
    }
}
