/*
 * Turns a widget into at most one quad per draw: the subclass's Describe builds it from the
 * inherited state, and zero alpha or a null result adds nothing.
 */
namespace Plovandra.Engine;

/// <summary>A widget that shows something in its box.</summary>
public abstract class Graphic : Widget, IDrawnOnCanvas
{
    public virtual Color Color { get; set; } = Color.White;

    public virtual float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    void IDrawnOnCanvas.Draw(List<Quad> quads, in CanvasState state)
    {
        if (Alpha > 0f && Describe(state) is { } quad)
        {
            quads.Add(quad);
        }
    }

    private protected abstract Quad? Describe(in CanvasState state);
}
