/*
 * Copies the published texture to its image after each frame's updates, so a texture replaced on a
 * resize is picked up by name. From start to destruction it also counts itself among the drawers
 * of that name.
 */
namespace Plovandra.Game;

/// <summary>
/// Shows the texture that a <see cref="RenderTextureCamera"/> publishes, or nothing while there is none.
/// </summary>
public sealed class RenderTextureDrawer(Image? rawImage = null) : Component, IAfterFrame
{
    private Image? _rawImage;
    /// <summary>
    /// Keeps a drawer destroyed before its start from lowering a count that it never raised.
    /// </summary>
    private bool _isCounted;

    public string CameraName { get; init; } = RenderTextureCamera.FieldHighlights;

    public void LateUpdate() => _rawImage?.Sprite = RenderTextureCamera.RenderTexture.GetValueOrDefault(CameraName);

    protected override void OnStart()
    {
        _rawImage = rawImage ?? Node.Get<Image>();
        _isCounted = true;
        Count(+1);
        LateUpdate();
    }

    protected override void OnDestroy() => Count(_isCounted ? -1 : 0);

    private void Count(int change) => RenderTextureCamera.RenderTextureCount[CameraName] =
        RenderTextureCamera.RenderTextureCount.GetValueOrDefault(CameraName) + change;
}
