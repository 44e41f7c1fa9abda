namespace Plovandra.Tests;

/// <summary>
/// An empty world for tests of the engine alone. An exception that is logged and not looked at fails the test.
/// </summary>
public abstract class EngineFixture : IDisposable
{
    protected const float FrameSeconds = 0.02f;

    private readonly FrameKeeper _renderer = new();

    protected EngineFixture()
    {
        Host = new HeadlessHost { Renderer = _renderer };
        World = new World(Host, seed: 1);
    }

    protected HeadlessHost Host { get; }

    protected World World { get; }

    /// <summary>What has happened so far, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(Host.Entries, entry => entry.Exception is not null);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(FrameSeconds);
        }
    }

    protected void Pass(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    protected Frame Draw()
    {
        World.Draw();
        return _renderer.Last;
    }

    protected void Start(Func<Task> work) => World.Run(() => work().Forget());

    /// <summary>The messages of the exceptions logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeExceptions()
    {
        var messages = Host.Entries.Where(entry => entry.Exception is not null).Select(entry => entry.Message).ToList();
        Host.Entries.Clear();
        return messages;
    }

    private sealed class FrameKeeper : IRenderer
    {
        public Frame Last { get; private set; } = new();

        public void Draw(Frame frame) => Last = frame;

        public PixelSprite Photograph(CameraPass pass) => throw new NotSupportedException();
    }
}
