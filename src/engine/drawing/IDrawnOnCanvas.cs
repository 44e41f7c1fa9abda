namespace Plovandra.Engine;

/// <summary>A component that canvases draw.</summary>
internal interface IDrawnOnCanvas
{
    void Draw(List<Quad> quads, in CanvasState state);
}
