namespace Plovandra.Game;

/// <summary>Photographs throw-away objects for icons, one at a time and spread over frames.</summary>
public sealed class IconRendererManager(
    Layer renderLayer, Vector3 spawnRotation, Camera renderCamera, Light renderLight, RenderTexture renderTexture)
    : Component, ISoleInstance<IconRendererManager>
{
    private const float RenderDelay = 0.1f;
    private const float LensGap = 0.5f;
    private const float Margin = 1.2f;

    private double _lastRenderTime;

    public void InitializeRenderSystem()
    {
        renderCamera.IsOrthographic = true;
        renderCamera.OrthographicSize = 1f;
        renderCamera.Layers = renderLayer;
        renderCamera.Background = Color.Clear;
        renderCamera.Target = renderTexture;
        renderCamera.Enabled = false;
        renderLight.Layers = renderLayer;
        renderLight.Intensity = 1f;
    }

    /// <summary>A picture of an object, which is destroyed; null if it is absent or gone before its turn.</summary>
    public Task<Sprite?> GetIconAsSprite(Node? obj) =>
        obj is null ? Task.FromResult<Sprite?>(null) : RenderIconAsync(obj);

    private async Task<Sprite?> RenderIconAsync(Node obj)
    {
        // While it waits it must be neither seen in the village nor in the picture of another.
        obj.Active = false;
        while (Time.Now - _lastRenderTime < RenderDelay)
        {
            await Wait.EndOfFrame(Destruction);
        }

        return obj.IsDestroyed ? null : RenderIconTexture(obj);
    }

    private Sprite RenderIconTexture(Node obj)
    {
        _lastRenderTime = Time.Now;
        obj.SetLayerOfAll(renderLayer);
        obj.Active = true;
        PositionObjectForRendering(obj);
        var picture = renderCamera.Photograph();
        obj.Active = false;
        obj.Destroy();
        return picture;
    }

    private void PositionObjectForRendering(Node obj)
    {
        obj.LocalEuler = spawnRotation;
        var radius = MeshView.BoundsUnder(obj).Extents.Length();
        obj.Position = renderCamera.Node.Position + (renderCamera.Node.Forward * (radius + LensGap));
        renderCamera.OrthographicSize = Margin * radius;
    }
}
