namespace Plovandra.Game;

/// <summary>
/// While enabled, shows a camera's picture on an image, at the size that the screen had when it was enabled.
/// </summary>
public sealed class SyncCameraRender(Image image, Camera renderCamera) : Component
{
    private RenderTexture? _rt;

    public void SyncSize()
    {
        Use(_rt?.Size == Screen.Size ? _rt : new RenderTexture(Screen.Size));
        renderCamera.OrthographicSize = Screen.Size.X;
    }

    protected override void OnEnable() => SyncSize();

    protected override void OnDisable() => Use(null);

    private void Use(RenderTexture? texture) => image.Sprite = renderCamera.Target = _rt = texture;
}
