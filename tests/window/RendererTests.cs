/*
 * Draws small scenes through the renderer of a hidden window and checks the colours of chosen
 * pixels. The constructor makes a world whose main camera is 12 up and looks straight down. Tests
 * add cubes with Put or images on a canvas; Picture then draws a frame and reads it back, and At
 * finds the pixel for a point of the world or the screen. xUnit makes the VirtualDisplay fixture
 * first, so a display is there when the window field is made.
 */
using SkiaSharp;

namespace Plovandra.Tests;

public sealed class RendererTests : IClassFixture<VirtualDisplay>, IDisposable
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);
    /// <summary>
    /// Unlit, so that a pixel has exactly the tint's colour and can be compared for equality.
    /// </summary>
    private static readonly Material Flat = new() { IsLit = false };
    private static readonly Mesh Cube = MeshBuilder.Build(pen => pen.Box(1f, 1f, 1f, Color.White));

    private readonly HiddenWindow _window = new();
    private readonly World _world;
    private readonly Camera _camera = new() { IsMain = true, Background = Blue };

    public RendererTests()
    {
        _world = new World(new HeadlessHost { Renderer = _window }, seed: 1) { WindowSize = (270, 480) };
        _world.Scene.Add(new Node { LocalPosition = new(0f, 12f, 0f), LocalEuler = new(90f, 0f, 0f) }).Attach(_camera);
    }

    public void Dispose()
    {
        // The world draws through the window, so it has to go first.
        _world.Dispose();
        _window.Dispose();
    }

    [Fact]
    public void A_floating_cube_casts_a_shadow_which_leaves_no_trace_as_it_moves_on()
    {
        Put(new Vector3(0f, -1f, 0f), Color.White, Material.Default).LocalScale = new Vector3(12f, 1f, 12f);
        _world.Scene.Add(new Node { LocalEuler = new(45f, 0f, 0f) })
            .Attach(new Light { ShadowBounds = new Bounds(default, new Vector3(8f, 0.1f, 8f)) });
        // The light slants at 45 degrees, so a cube 2 to 3 up at z -2 shades the ground around z
        // 0.5, where the pixels are read. Eight steps of a quarter take it from x -2 to 0.
        var cube = Put(new(-2f, 2f, -2f), Red, Material.Default);
        var passing = Put(new(2f, 0f, 3f), Red, Material.Default);
        for (var frame = 0; frame < 8; frame++)
        {
            _world.Draw();
            cube.LocalPosition += Vector3.UnitX / 4f;
            // Drawn in frames 0 to 4 and gone from the fifth on, so its own trace would have to be
            // cleared too.
            passing.Active = frame < 4;
        }

        using var kept = Picture();
        Assert.True(At(kept, new Vector3(0f, 0f, 0.5f)).Green < At(kept, new Vector3(-2f, 0f, 0.5f)).Green - 40);

        // A new background has everything drawn afresh.
        _camera.Background = Red;
        _world.Draw();
        _camera.Background = Blue;
        using var fresh = Picture();
        // The whole picture is compared, so a stale shadow anywhere in the kept one fails the
        // test.
        Assert.Equal(fresh.Pixels, kept.Pixels);
    }

    [Fact]
    public void Transparent_meshes_blend_and_those_on_top_show_through_what_is_nearer()
    {
        Put(new(-2f, 0f, 0f), Red with { A = 0.6f }, Flat with { IsTransparent = true });
        Put(new(0f, 3f, 0f), Color.White, Flat);
        Put(new(0f, 0f, 0f), Red, Flat with { IsOnTop = true });
        // A negative scale turns the winding of the triangles round, and the top must be drawn all
        // the same.
        Put(new(2f, 0f, 0f), Red, Flat).LocalScale = new Vector3(-1f, 1f, 1f);

        using var picture = Picture();

        // Red at 0.6 over blue: 0.6 of 255 is 153, and the remaining 0.4 is 102.
        Assert.Equal(new SKColor(153, 0, 102), At(picture, new Vector3(-2f, 1f, 0f)));
        Assert.Equal(SKColors.Red, At(picture, new Vector3(0f, 1f, 0f)));
        Assert.Equal(SKColors.Red, At(picture, new Vector3(2f, 1f, 0f)));
    }

    [Fact]
    public void Images_are_cropped_masked_and_greyed()
    {
        var screen = _world.Scene.Spawn(Canvas.OnScreen("Test", 0)).Box;
        screen.Put(new Image(Red) { FillAmount = 0.5f }, Place.BottomLeft(200f, 200f, 400f, 400f));
        screen.Put(new Mask(radius: 200f), Place.BottomLeft(200f, 800f, 400f, 400f))
            .Box.Put(new Image(Red), Place.Fill());
        screen.Put(new Button { Interactable = false }, Place.BottomLeft(200f, 1400f, 400f, 400f))
            .Box.Put(new Image(Red), Place.Fill());

        using var picture = Picture();

        Assert.Equal([SKColors.Red, SKColors.Blue], [At(picture, 190f, 200f), At(picture, 210f, 200f)]);
        // The circle's centre is (200, 800). The first point is 180 from it, inside the radius of
        // 200; the second is about 255 away, in the corner that the mask cuts off.
        Assert.Equal([SKColors.Red, SKColors.Blue], [At(picture, 200f, 620f), At(picture, 20f, 620f)]);
        Assert.InRange(At(picture, 200f, 1400f).Red - At(picture, 200f, 1400f).Blue, 0, 30);
    }

    [Fact]
    public void A_faded_sprite_is_faded_evenly()
    {
        var screen = _world.Scene.Spawn(Canvas.OnScreen("Test", 0)).Box;
        var white = new GradientSprite(Color.White, Color.White);
        screen.Put(new Image(white) { Color = Red with { A = 0.6f } }, Place.Fill(100f));

        using var picture = Picture();

        // The middle and two points 50 inside opposite corners. A spot blended twice would have a
        // red of about 214 instead of 153.
        Assert.All([At(picture, 150f, 150f), At(picture, 540f, 960f), At(picture, 930f, 1770f)], pixel =>
        {
            Assert.InRange(pixel.Red, 151, 155);
            Assert.InRange(pixel.Blue, 100, 104);
        });
    }

    [Fact]
    public void A_world_hidden_behind_an_opaque_sheet_is_drawn_as_it_is_when_the_sheet_goes()
    {
        var cube = Put(new(-2f, 0f, 0f), Red, Flat);
        var white = new GradientSprite(Color.White, Color.White);
        var sheet = _world.Scene.Spawn(Canvas.OnScreen("Sheet", 0)).Box.Put(new Image(white), Place.Fill()).Node;
        using (var hidden = Picture())
        {
            Assert.Equal(SKColors.White, At(hidden, new Vector3(-2f, 1f, 0f)));
        }

        cube.LocalPosition = new(2f, 0f, 0f);
        // Draws a frame with the cube moved but still covered, so that the move is not news when
        // the sheet goes.
        Picture().Dispose();
        sheet.Active = false;
        using var shown = Picture();

        Assert.Equal([SKColors.Blue, SKColors.Red], [At(shown, new(-2f, 1f, 0f)), At(shown, new(2f, 1f, 0f))]);
    }

    [Fact]
    public void A_photograph_is_upright_at_the_window_s_density_and_clear_around_its_subject()
    {
        Put(new(0f, 0f, 3f), Red, Flat);
        var camera = _camera.Node.Attach(new Camera { Target = new RenderTexture(new Vector2(400f)) });

        var photograph = Assert.IsType<PixelSprite>(camera.Photograph());

        // Four bytes a pixel in rows of 100, so (50, 27) begins at byte 11000.
        byte[] Pixel(int x, int y) => photograph.Pixels[(((y * 100) + x) * 4)..][..4];
        Assert.Equal(new Int2(100, 100), photograph.Size);
        Assert.Equal([255, 0, 0, 255], Pixel(50, 27));
        // Row 73 mirrors row 27 about the middle, so a picture upside down would have the cube
        // here.
        Assert.Equal([0, 0, 0, 0], Pixel(50, 73));
    }

    private static SKColor At(SKBitmap picture, float x, float y)
    {
        var pixel = InputQueue.ToWindow(new Vector2(x, y));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    private static SKColor At(SKBitmap picture, Vector3 point) =>
        At(picture, Player.PointOf(point).X, Player.PointOf(point).Y);

    private Node Put(Vector3 place, Color color, Material material) =>
        _world.Scene.Add(new Node { LocalPosition = place }).Attach(new MeshView(Cube, material) { Tint = color }).Node;

    /// <summary>
    /// Each call draws a new frame, and the caller disposes of the bitmap.
    /// </summary>
    private SKBitmap Picture()
    {
        _world.Draw();
        using var image = _window.Capture();
        return SKBitmap.FromImage(image);
    }
}
