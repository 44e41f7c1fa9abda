namespace Plovandra.Engine;

/// <summary>
/// Where a box sits in its parent. The anchors are shares of the parent's size; the box is as large as the space
/// between them plus <paramref name="ExtraSize"/>, and its pivot lies <paramref name="Offset"/> from the matching point
/// there. The makers named after a spot take the offset of the box's centre from that spot, with y up.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 ExtraSize)
{
    /// <summary>
    /// The point, in shares of the box's size, that is its position and about which it scales and turns.
    /// </summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public static Place Sized(float width, float height) => Centre(0f, 0f, width, height);

    public static Place Centre(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(0.5f, 1f, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 0f, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(0f, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(1f, 0.5f, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => At(0f, 1f, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(1f, 1f, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(0f, 0f, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(1f, 0f, x, y, width, height);

    /// <summary>A centred column as tall as the parent.</summary>
    public static Place Column(float width) => new(new(0.5f, 0f), new(0.5f, 1f), default, new(width, 0f));

    public static Place Fill(float inset = 0f) => Fill(inset, inset, inset, inset);

    public static Place Fill(float left, float top, float right, float bottom) => new(
        Vector2.Zero,
        Vector2.One,
        new Vector2(left - right, bottom - top) / 2f,
        -new Vector2(left + right, top + bottom));

    private static Place At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new(anchorX, anchorY), new(anchorX, anchorY), new(x, y), new(width, height));
}
