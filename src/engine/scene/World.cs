namespace Plovandra.Engine;

/// <summary>
/// One run of a game: its scene tree, its clock and the order of a frame. A process has one at a time.
/// </summary>
public sealed partial class World : IDisposable
{
    private static World? _current;

    /// <summary>
    /// While a scene is being prepared on this thread, which may not touch the world meanwhile: the screen that it
    /// is laid out for.
    /// </summary>
    [ThreadStatic]
    private static (Int2 WindowSize, Rect SafeShare)? _preparingFor;

    private readonly List<Component> _components = [];
    private readonly List<Component> _perFrame = [];
    private readonly List<Component> _afterFrame = [];
    private readonly Queue<Component> _starting = [];
    private readonly Queue<Node> _condemned = [];
    private readonly FrameContext _context = new();

    /// <summary>
    /// Stored preferences count as unreadable when <paramref name="verifyPreferences"/> throws on them.
    /// </summary>
    public World(IHost host, int seed, Action<PreferenceValues>? verifyPreferences = null)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("Another world is still running in this process.");
        }

        _current = this;
        RunNumber++;
        Host = host;
        SharedDice = new Dice(seed);
        IdDice = new Dice(~(long)seed << 16);
        Persistent = Root.Add(new Node("Persistent"));
        Scene = Root.Add(new Node());
        Preferences = new Preferences(new PreferenceFiles(host.Storage, verifyPreferences, Time.DeviceNow));
    }

    public static World Current => RefusedWhilePreparing(_current)
        ?? throw new InvalidOperationException("No world is running.");

    /// <summary>Ends the running world, if there is one, whoever started it: for a test that failed before it could.</summary>
    public static void DisposeRunning() => _current?.Dispose();

    public IHost Host { get; }

    public Preferences Preferences { get; }

    public Node Root { get; } = new() { IsWorldRoot = true };

    public bool HasFocus { get; set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>The most frames a second that the host should run.</summary>
    public int FrameRateCap { get; set; } = int.MaxValue;

    /// <summary>Counts the runs, so that what a run keeps in statics starts afresh with the next.</summary>
    internal static int RunNumber
    {
        get => RefusedWhilePreparing(field);
        private set;
    }

    internal Node Persistent { get; }

    private static T RefusedWhilePreparing<T>(T value) => _preparingFor is null
        ? value
        : throw new InvalidOperationException("A scene that is being prepared may not reach into the world.");

    internal Dice SharedDice { get; }

    internal Dice IdDice { get; }

    /// <summary>For looks only, so that drawing never changes how a seed plays.</summary>
    internal Dice EffectDice { get; } = new(1);

    internal FrameClock Clock { get; } = new();

    internal Timers Timers { get; } = new();

    internal Waiters AfterUpdate { get; } = new();

    internal Waiters AtEndOfFrame { get; } = new();

    internal List<Tween> Tweens { get; } = [];

    internal List<ClipPlayer> ClipPlayers { get; } = [];

    internal List<Collider> Colliders { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal List<Canvas> Canvases { get; } = [];

    /// <summary>The components of a type on active nodes, in tree order.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) => Current.Root.Find<T>(includeInactive);

    /// <summary>Runs one frame, all but the drawing.</summary>
    public void Step(float seconds)
    {
        using var entered = _context.Enter();
        Clock.Advance(seconds);
        Input.Deliver();
        StartNewComponents();
        Timers.Tick();
        CallEach(_perFrame, static c => ((IPerFrame)c).Update());
        AfterUpdate.Tick();
        _context.RunPosted();
        Tween.AdvanceAll(Tweens, Clock.Delta);
        ClipPlayer.AdvanceAll(ClipPlayers, Clock.Delta);
        StartNewComponents();
        CallEach(_afterFrame, static c => ((IAfterFrame)c).LateUpdate());
        AtEndOfFrame.Tick();
        DestroyCondemned();
        ChangeSceneIfAsked();
        Preferences.Tick(seconds);
    }

    /// <summary>
    /// Runs code between frames as if a frame had called it, so that what it awaits resumes on the loop.
    /// </summary>
    public void Run(Action call)
    {
        using var entered = _context.Enter();
        call();
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused != IsPaused)
        {
            IsPaused = isPaused;
            Run(() => TellEveryone(c => c.Pause(isPaused)));
            Preferences.Flush();
        }
    }

    /// <summary>An orderly quit: every component hears of it, and then everything is destroyed.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        using var entered = _context.Enter();
        TellEveryone(static c => c.Quit());
        Scene.DestroyNow();
        Root.DestroyNow();
        Preferences.Flush();
        _current = null;
    }

    internal void Enlist(Component component)
    {
        _components.Add(component);
        if (component is IPerFrame)
        {
            _perFrame.Add(component);
        }

        if (component is IAfterFrame)
        {
            _afterFrame.Add(component);
        }
    }

    internal void QueueStart(Component component)
    {
        if (!component.HasStarted && !component.IsWaitingToStart)
        {
            component.IsWaitingToStart = true;
            _starting.Enqueue(component);
        }
    }

    internal void Condemn(Node node) => _condemned.Enqueue(node);

    private static void CallEach(List<Component> components, Action<Component> call)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, HasStarted: true } component)
            {
                Log.Guard(component, call);
            }
        }
    }

    private void TellEveryone(Action<Component> call) => _components.FindAll(c => !c.IsDestroyed).ForEach(call);

    private void StartNewComponents()
    {
        while (_starting.TryDequeue(out var component))
        {
            component.IsWaitingToStart = false;
            if (component.IsRunning)
            {
                component.Start();
            }
        }
    }

    private void DestroyCondemned()
    {
        if (_condemned.Count == 0)
        {
            return;
        }

        while (_condemned.TryDequeue(out var node))
        {
            node.DestroyNow();
        }

        _components.RemoveAll(static c => c.IsDestroyed);
        _perFrame.RemoveAll(static c => c.IsDestroyed);
        _afterFrame.RemoveAll(static c => c.IsDestroyed);
    }
}
