namespace Plovandra.Stage;

public static partial class LevelModels
{
    private const int BoardCells = 8;
    private const float BoardMiddle = (BoardCells - 1) / 2f;
    private const float RailWidth = 0.36f;
    private const float BoardSide = BoardCells + 0.12f + (2f * RailWidth);

    private static readonly Color LightPlot = Color.Hex(0x9478B0);
    private static readonly Color DarkPlot = Color.Hex(0x8468A3);
    private static readonly Color Furrow = Color.Hex(0x56407A);
    private static readonly Color Maple = Color.Hex(0xF7DDA8);

    /// <summary>Cell centres lie at 0 to 7 in x and z, on y = 0; the frame reaches down to the meadow.</summary>
    public static Mesh Board => field ??= MeshBuilder.Build(pen =>
    {
        for (var x = 0; x < BoardCells; x++)
        {
            for (var z = 0; z < BoardCells; z++)
            {
                Plot(pen.At(x, 0f, z), isDark: (x + z) % 2 == 0);
            }
        }

        var middle = pen.At(BoardMiddle, 0f, BoardMiddle);
        Rail(middle, BoardSide, BoardSide, RailWidth, 0.14f);
        middle.Frame(BoardCells + 0.2f, BoardCells + 0.2f, 0f, 0, (0f, 0f, Furrow), (0.1f, 0f, Furrow));
        foreach (var side in middle.Around(4, (BoardSide - RailWidth) / 2f))
        {
            CornerPost(side.At((BoardSide - RailWidth) / 2f, 0f, 0f));
            for (var stud = -1; stud <= 1; stud++)
            {
                side.At(stud * 2f, 0.14f, 0f).Scaled(1f, 0.6f, 1f)
                    .Smooth.Dome(0.065f, (Hues.Timber, Hues.Lamplight), 6, 1);
            }
        }
    });

    /// <summary>A planked table about its origin, with its top at y = 0.</summary>
    public static Mesh Bench(float width, float depth) => MeshBuilder.Build(pen =>
    {
        const float rim = 0.2f;
        const int planks = 4;
        Rail(pen, width, depth, rim, 0.07f);
        var (length, pitch) = (width - rim, (depth - rim) / planks);
        for (var plank = 0; plank < planks; plank++)
        {
            var board = pen.At(0f, 0f, (plank - ((planks - 1) / 2f)) * pitch);
            var color = Color.Lerp(Maple, Hues.TimberLight, plank % 2 * 0.14f);
            board.Slab(length, pitch, 0f, 0, (0f, -0.01f, Color.Lerp(color, Hues.Timber, 0.55f)), (0.025f, 0f, color));
        }
    });

    private static void Plot(MeshBuilder pen, bool isDark)
    {
        var color = isDark ? DarkPlot : LightPlot;

        // The furrow is drawn around each plot and not under it, so that no pixel of the board is painted twice.
        var (square, rounded) = (Outlines.Rounded(1f, 1f, 0f, 1), Outlines.Rounded(0.945f, 0.945f, 0.07f, 1));
        pen.Loft([square.Select(point => Flat(point, Furrow)), rounded.Select(point => Flat(point, Furrow))]);

        // Darker towards the far edge, as if it were a shallow dish.
        pen.Face([.. rounded.Select(point => Flat(point, Color.Lerp(color, Furrow, 0.12f + (point.Y * 0.25f))))]);
        if (isDark)
        {
            var inlay = LightPlot.Lighter(0.04f);
            pen.Up(0.01f).Lathe(Outlines.Star(4, 0.19f, 0.07f), (1f, 0f, inlay), (0f, 0f, inlay));
        }

        static (Vector3, Color) Flat(Vector2 point, Color color) => (new Vector3(point.X, 0f, point.Y), color);
    }

    /// <summary>The rounded wooden edge that the board and the bench share.</summary>
    private static void Rail(MeshBuilder pen, float width, float depth, float thickness, float height) => pen.Frame(
        width,
        depth,
        thickness + 0.04f,
        3,
        (0.02f, Meadow.GroundY, Hues.SoilDark),
        (0f, height - 0.2f, Hues.Timber.Darker(0.12f)),
        (0f, height - 0.06f, Hues.Timber),
        (0.06f, height, Hues.TimberLight),
        (thickness - 0.05f, height, Color.Lerp(Hues.Timber, Hues.TimberLight, 0.45f)),
        (thickness, -0.03f, Hues.Bark));

    private static void CornerPost(MeshBuilder pen)
    {
        pen.Up(Meadow.GroundY).Box(0.54f, 0.24f - Meadow.GroundY, 0.54f, Paint.Shaded(Hues.Gold, 0.4f), 0.08f);
        pen.Up(0.24f).Lathe(6, (0.16f, 0f, Palette.Violet), (0.09f, 0.09f, Hues.Lilac));
    }
}
