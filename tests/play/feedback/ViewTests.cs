/*
 * Checks what is drawn and where: framing at several window shapes, the extra highlight pass,
 * scattered decor and a camera that renders into an image. The cases change the window or build
 * small node trees in a running level, step the game, then read positions or render targets.
 * PassCounter stands in for the renderer where passes matter.
 */
namespace Plovandra.Tests;

public sealed class ViewTests
{
    [Fact]
    public void The_board_and_the_tray_stay_in_view_as_the_window_changes_shape()
    {
        using var game = Playing.Level();
        foreach (var size in new Int2[] { (1280, 720), (400, 1000), (540, 960) })
        {
            game.WindowSize = size;
            game.Wait(0.2f);
            // Built inside the loop because the screen size changes with the window; a rectangle
            // from an earlier shape would judge the points wrongly.
            var screen = new Rect(Vector2.Zero, Screen.Size);
            Int2[] corners = [(0, 0), (7, 0), (0, 7), (7, 7)];
            Assert.All(corners, cell => Assert.True(screen.Contains(Player.PointOf(cell))));
            Assert.All(game.Tray, piece => Assert.True(screen.Contains(Player.PointOf(piece.Node.Position))));
        }
    }

    [Fact]
    public void The_highlights_follow_the_window_and_cost_a_pass_only_while_they_show()
    {
        var renderer = new PassCounter();
        using var game = new Player { Host = new HeadlessHost { Renderer = renderer } }.StartLevel(wins: 5);
        game.WindowSize = (1920, 960);
        game.Step(2);
        game.World.Draw();
        // Two passes in order: one into a texture twice the window's size each way (1920 by 960
        // gives 3840 by 1920), then one with no target. Once a move is made, only the latter
        // remains.
        Assert.Equal([new Vector2(3840f, 1920f), null], renderer.Targets);

        new Robot(game).PlayMove();
        game.Wait(1f);
        game.World.Draw();
        Assert.Equal([null], renderer.Targets);
    }

    [Fact]
    public void Decor_uses_each_template_once_and_clouds_take_every_second_anchor()
    {
        using var game = Playing.Level();
        var anchors = Enumerable.Range(0, 5)
            .Select(x => game.World.Scene.Add(new Node { Position = new(x, 0f, 0f) })).ToList();
        var nature = new SpawnRandomNature([.. "abc".Select(Func<Node> (name) => () => new Node($"{name}"))], anchors);
        var sky = game.World.Scene.Add(new Node());
        sky.Attach(new MetaFieldDecor([], [], () => new Node(), anchors));
        // The second call must add nothing: three templates on five anchors still give one a, one
        // b and one c. Names are sorted below because the anchors they land on are not fixed.
        nature.Generate();
        nature.Generate();
        game.Step();

        Assert.Equal(
            ["a", "b", "c"], anchors.SelectMany(anchor => anchor.Children).Select(decor => decor.Name).Order());
        Assert.Equal([0f, 2f, 4f], sky.Children.Select(cloud => cloud.Position.X));
    }

    [Fact]
    public void Scattered_children_get_headings_of_their_own_and_keep_their_tilt()
    {
        using var game = Playing.Level();
        var grove = game.World.Scene.Add(new Node());
        var trees = Enumerable.Range(0, 3).Select(_ => grove.Add(new Node { LocalEuler = new(-90f, 0f, 0f) })).ToList();
        grove.Attach(new RandomRotatedChildObjectsView());
        game.Step();

        // A tilt of -90 degrees about X points forward straight up, and turning about the vertical
        // leaves it there. A Y of 1 therefore shows that the tilt survived the new heading.
        Assert.All(trees, tree => Assert.Equal(1f, tree.Forward.Y, tolerance: 0.001f));
        Assert.Distinct(trees.Select(tree => tree.LocalEuler.Y));
    }

    [Fact]
    public void A_synced_camera_takes_the_size_of_the_screen_each_time_it_is_enabled()
    {
        using var game = Playing.Level();
        var (image, camera) = (new Image(), new Camera());
        var sync = game.World.Scene.Attach(new SyncCameraRender(image, camera));
        game.WindowSize = (960, 960);
        // The resize alone leaves the old target in place. Only enabling again takes the new size,
        // 1920 each way for a 960 window.
        Assert.Equal(Screen.Reference, camera.Target?.Size);

        sync.Enabled = false;
        Assert.Null(image.Sprite);
        sync.Enabled = true;
        Assert.Equal(new Vector2(1920f), camera.Target?.Size);
        Assert.Same(camera.Target, image.Sprite);
    }

    private sealed class PassCounter : IRenderer
    {
        public List<Vector2?> Targets { get; private set; } = [];

        /// <summary>
        /// Replaces the list on each draw, so Targets describes the latest frame only.
        /// </summary>
        public void Draw(Frame frame) => Targets = frame.Passes.ConvertAll(pass => pass.Target?.Size);

        public PixelSprite Photograph(CameraPass pass) => new((1, 1), new byte[4]);
    }
}
