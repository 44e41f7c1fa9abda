using SkiaSharp;

namespace Plovandra.Tests;

public sealed class ShadowTests : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>What a line needs against what lies round it to be seen at a glance.</summary>
    private const double LegibleContrast = 3.0;

    /// <summary>How far to either side of a cell's edge the edge of its shadow is looked for, in cells.</summary>
    private const float EdgeReach = 0.2f;

    private readonly HiddenWindow _window = new();

    public void Dispose() => _window.Dispose();

    [Theory]
    [InlineData('I')]
    [InlineData('.')]
    public void A_held_piece_s_shadow_is_edged_plainly_on_pale_ice_as_on_the_bare_board(char ground)
    {
        string[] field = [.. Enumerable.Repeat(new string(ground, 8), 4)];
        using var game = new Player { Host = new HeadlessHost { Renderer = _window } }
            .StartLevel(Playing.Veteran, Playing.MadeUp(field: field, pieces: [(CellType.Wood, "smallSquare")]));
        var piece = game.Tray[0];
        game.Press(Player.PointOf(piece.Node.Position));

        // A little to the right, so that the piece leaves the left edge of its shadow in sight.
        game.DragTo(Player.DropPoint(piece.Data, (1, 1)) + new Vector2(25f, 0f));
        game.Wait(0.3f);
        Assert.Contains(new Int2(1, 1), Player.SeenOffShadow(piece).Select(seen => seen.Over));
        game.Run(game.World.Draw);
        using var image = _window.Capture();
        using var picture = SKBitmap.FromImage(image);

        // The ground is read round the middle of the cell on the left, where a crack or a star cannot tip the middle
        // reading, and the edge is looked for across the border between that cell and the shadow's.
        var height = LevelScene.ShadowHeight;
        var bare = Enumerable.Range(-2, 5).SelectMany(x => Enumerable.Range(-2, 5).Select(z =>
            Luminance(At(picture, new Vector3(x / 10f, height, 1f + (z / 10f)))))).Order().ElementAt(12);
        var edge = Enumerable.Range(0, 41)
            .Select(step => At(picture, new Vector3(0.5f - EdgeReach + (step * EdgeReach / 20f), height, 1f)))
            .MaxBy(pixel => Contrast(Luminance(pixel), bare));
        Assert.True(
            Contrast(Luminance(edge), bare) >= LegibleContrast,
            $"The shadow's edge is at most {edge} against ground of luminance {bare:F2}.");
    }

    private static SKColor At(SKBitmap picture, Vector3 point)
    {
        var pixel = InputQueue.ToWindow(Player.PointOf(point));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>How bright a colour looks, from 0 for black to 1 for white.</summary>
    private static double Luminance(SKColor pixel)
    {
        static double Linear(byte channel) =>
            channel / 255.0 is var c && c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);

        return (0.2126 * Linear(pixel.Red)) + (0.7152 * Linear(pixel.Green)) + (0.0722 * Linear(pixel.Blue));
    }

    private static double Contrast(double one, double other) =>
        (Math.Max(one, other) + 0.05) / (Math.Min(one, other) + 0.05);
}
