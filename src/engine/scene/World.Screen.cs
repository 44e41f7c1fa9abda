namespace Plovandra.Engine;

public sealed partial class World
{
    private readonly FrameComposer _composer = new();

    /// <summary>Where the host hands in pointer and keyboard events.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>The window's size in real pixels.</summary>
    public Int2 WindowSize
    {
        get;
        set
        {
            field = new Int2(Math.Max(value.X, 1), Math.Max(value.Y, 1));
            Canvases.ForEach(static canvas => canvas.FitScreen());
        }
    } = new(540, 960);

    /// <summary>Describes the world as it stands and hands that to the host's renderer.</summary>
    public void Draw() => Host.Renderer?.Draw(_composer.Compose(this));

    internal Sprite Photograph(Camera camera, RenderTexture target) =>
        Host.Renderer?.Photograph(_composer.ComposeAlone(this, camera, target)) ?? new PixelSprite((1, 1), new byte[4]);
}
