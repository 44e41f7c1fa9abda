using Plovandra.Game;

namespace Plovandra.Desktop;

/// <summary>Runs a world in a window: events in, a step, a picture out.</summary>
internal sealed class GameLoop(World world, GameWindow window, DesktopHost host)
{
    /// <summary>
    /// The services take this many frames to answer at start-up, and need not wait for the display in between.
    /// </summary>
    private const int UnseenFrames = 4;

    private readonly WindowEvents _events = new(world, window);
    private readonly FramePacer _pacer = new();
    private string? _shownScene;

    /// <summary>The log's line for a scene's first frame on the screen.</summary>
    public static string Showing(string scene) => $"Showing {scene}.";

    public void Run(CancellationToken quit)
    {
        try
        {
            Loop(quit);
        }
        finally
        {
            FallbackFonts.EndReadAhead();
        }
    }

    private void Loop(CancellationToken quit)
    {
        for (var frame = 0; frame < UnseenFrames; frame++)
        {
            Step();
        }

        window.Show();
        while (!quit.IsCancellationRequested && !_events.IsCloseRequested)
        {
            _events.Pump();
            host.Audio.IsPaused = world.IsPaused;
            if (world.IsPaused)
            {
                WindowEvents.AwaitNext();
                _pacer.Restart();
                continue;
            }

            Step();
            Draw();

            // Start-up waits in the game's time, which holding frames back for the display would only stretch.
            if (world.Scene.Name != Scenes.Loading)
            {
                _pacer.AwaitNextFrame(Math.Min(world.FrameRateCap, window.UsefulFrameRate));
            }
        }
    }

    private void Step()
    {
        if (window.PixelSize is var size && size != world.WindowSize)
        {
            world.WindowSize = size;
        }

        world.Step(_pacer.BeginFrame());
    }

    private void Draw()
    {
        world.Draw();
        window.Present();
        if (_shownScene != world.Scene.Name)
        {
            _shownScene = world.Scene.Name;
            Log.Info(Showing(_shownScene));
            if (_shownScene != Scenes.Loading)
            {
                StartUpHeap.Release();

                // Names in other scripts show only in what a player opens, and a read any sooner would slow the launch.
                FallbackFonts.ReadAhead(host.Logger);
            }
        }
    }
}
