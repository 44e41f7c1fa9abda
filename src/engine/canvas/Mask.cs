namespace Plovandra.Engine;

/// <summary>Keeps drawing and presses under its box inside the box.</summary>
public sealed class Mask(float radius = 0f, float softness = 0f) : Widget
{
    internal Clipping ClipAt(in CanvasState state)
    {
        var area = Box.Area.Transformed(state.ToScreen);
        area = state.Clip?.Area.Intersect(area) ?? area;
        return new Clipping(area, Math.Min(radius, Math.Max(Math.Min(area.Size.X, area.Size.Y) / 2f, 0f)), softness);
    }
}
