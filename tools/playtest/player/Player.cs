using System.Runtime.CompilerServices;

namespace Plovandra.Playtest;

/// <summary>
/// Somebody at a headless machine: launches the real game, lets time pass and works the pointer. Any exception that the
/// game logs stops them with a <see cref="PlaytestException"/>, but for the failure of a service that was told to fail.
/// </summary>
public sealed partial class Player : IDisposable
{
    private static readonly Lazy<GameContent> ShippedContent = new(() => GameContent.Load(GameContent.DefaultFolder));

    private World? _world;
    private int _entriesChecked;

    public static GameContent Shipped => ShippedContent.Value;

    public HeadlessHost Host { get; init; } = new();

    public GameContent Content { get; set; } = Shipped;

    public LaunchOptions Options { get; set; } = new();

    public Int2 WindowSize
    {
        get;
        set
        {
            field = value;
            _world?.WindowSize = value;
        }
    } = new(540, 960);

    public float FrameSeconds { get; set; } = 1f / 60f;

    public World World => _world ?? throw new InvalidOperationException("The game is not running.");

    public bool IsRunning => _world is not null;

    public string Scene => World.Scene.Name;

    public IEnumerable<string> LogLines => Host.Entries.Select(entry => entry.Message);

    public event Action? FrameEnded;

    /// <summary>Raised as the window is about to close, before the game hears of it.</summary>
    public event Action? Quitting;

    /// <summary>Starts the program on whatever the storage holds, and runs its first frame.</summary>
    public Player Launch()
    {
        _world = Launcher.Launch(Host, Content, Options);
        _world.WindowSize = WindowSize;
        Step();
        return this;
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        Quitting?.Invoke();
        Dispose();
        CheckLog();
    }

    public void Dispose()
    {
        _world?.Dispose();
        _world = null;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
            World.Step(FrameSeconds);
            FrameEnded?.Invoke();
            CheckLog();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(
        Func<bool> condition,
        float atMostSeconds = 30f,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > atMostSeconds)
            {
                throw new PlaytestException($"Waited {atMostSeconds.ToText()} s in {Scene} for {what}.");
            }

            Step();
        }
    }

    /// <summary>Calls into the game between frames, to set up what no pointer can.</summary>
    public void Run(Action call)
    {
        World.Run(call);
        CheckLog();
    }

    /// <summary>The first active component of a type, or null.</summary>
    public T? Find<T>(Func<T, bool>? which = null)
        where T : class => World.FindAll<T>().FirstOrDefault(which ?? (_ => true));

    private void CheckLog()
    {
        while (_entriesChecked < Host.Entries.Count)
        {
            if (Host.Entries[_entriesChecked++].Exception is { } exception and not ServiceUnavailableException)
            {
                throw new PlaytestException($"The game logged an exception: {exception}", exception);
            }
        }
    }
}
