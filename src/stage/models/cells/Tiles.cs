namespace Plovandra.Stage;

/// <summary>The rounded block that a piece's cell stands on.</summary>
public static class Tiles
{
    public const float Top = 0.26f;

    private const float Side = 0.95f;

    /// <summary>A tile with variants of decor, each drawn by a pen that starts on the tile's top.</summary>
    public static CellModel With(Color top, Color side, params IEnumerable<Action<MeshBuilder>> decor) => new(
        MeshBuilder.Build(pen => pen.Tile(top, side)),
        [.. decor.Select(draw => MeshBuilder.Build(pen => draw(pen.Up(Top))))])
    {
        DecorTurns = true,
    };

    public static void Tile(this MeshBuilder pen, Color top, Color side)
    {
        pen.Smooth.Frame(
            Side,
            Side,
            0.14f,
            2,
            (0f, 0f, Paint.Shaded(side).Foot),
            (0f, Top - 0.07f, side),
            (0.045f, Top, top.Lighter(0.32f)));

        // The top darkens towards its middle, which seats whatever stands there.
        var face = Outlines.Rounded(Side - 0.09f, Side - 0.09f, 0.095f, 2);
        pen.Lathe(face, (1f, Top, top.Lighter(0.1f)), (0f, Top, Color.Lerp(top, side, 0.7f)));
    }
}
