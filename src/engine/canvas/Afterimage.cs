namespace Plovandra.Engine;

/// <summary>
/// Draws a box that is switched off as though it were on, in the order of its own node. It takes no presses.
/// </summary>
public sealed class Afterimage(Box subject) : Component, IDrawnOnCanvas
{
    public float Alpha { get; set; } = 1f;

    void IDrawnOnCanvas.Draw(List<Quad> quads, in CanvasState state)
    {
        if ((subject.Get<Canvas>() is { } own ? CanvasState.Of(own) : state) is { } outer)
        {
            Canvas.Draw(subject, outer with { Alpha = state.Alpha * Alpha }, quads);
        }
    }
}
