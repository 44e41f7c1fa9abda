namespace Plovandra.Engine;

/// <summary>Turns draw lists into pixels. The lists are reused, so it must keep none past the call.</summary>
public interface IRenderer
{
    void Draw(Frame frame);

    /// <summary>Draws one pass into its target at once and reads the pixels back.</summary>
    PixelSprite Photograph(CameraPass pass);
}
