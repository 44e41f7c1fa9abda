namespace Plovandra.Engine;

/// <summary>Shows a sprite, tinted by its colour: as large as fits the box when it has proportions to keep.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    /// <summary>An image that fills its box with one colour.</summary>
    public Image(Color color)
        : this() => (Color, IsPlain) = (color, true);

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share of the picture that shows, from the left.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Turns the mask above it inside out, for drawing and for presses.</summary>
    protected virtual bool IsOutsideMask => false;

    private bool IsPlain { get; }

    internal Clipping? ClipWithin(in CanvasState state) =>
        state.Clip is { } clip ? clip with { IsHole = IsOutsideMask } : null;

    private protected override Quad? Describe(in CanvasState state)
    {
        if ((Sprite is null && !IsPlain) || FillAmount <= 0f)
        {
            return null;
        }

        var area = Box.Area;
        if (Sprite?.NaturalSize is { X: > 0f, Y: > 0f } natural)
        {
            var half = natural * Math.Min(area.Size.X / natural.X, area.Size.Y / natural.Y) / 2f;
            area = new Rect(area.Centre - half, area.Centre + half);
        }

        var shown = new Vector2(Maths.Clamp01(FillAmount), 1f);
        return state.Quad(Sprite, area, Color) with { Clip = ClipWithin(state), Crop = new Rect(Vector2.Zero, shown) };
    }
}
