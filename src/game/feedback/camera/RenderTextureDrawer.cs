namespace Plovandra.Game;

/// <summary>Shows the texture that a <see cref="RenderTextureCamera"/> publishes, or nothing while there is none.</summary>
public sealed class RenderTextureDrawer(Image? rawImage = null) : Component, IAfterFrame
{
    private Image? _rawImage;

    public string CameraName { get; init; } = RenderTextureCamera.FieldHighlights;

    public void LateUpdate() => _rawImage?.Sprite = RenderTextureCamera.RenderTexture.GetValueOrDefault(CameraName);

    protected override void OnStart()
    {
        _rawImage = rawImage ?? Node.Get<Image>();
        Count(+1);
        LateUpdate();
    }

    protected override void OnDestroy() => Count(_rawImage is null ? 0 : -1);

    private void Count(int change) => RenderTextureCamera.RenderTextureCount[CameraName] =
        RenderTextureCamera.RenderTextureCount.GetValueOrDefault(CameraName) + change;
}
