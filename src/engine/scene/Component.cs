namespace Plovandra.Engine;

/// <summary>
/// Behaviour on a <see cref="Engine.Node"/>. It hears nothing until its node is active in the running world, and then,
/// in order: <see cref="OnCreate"/>, <see cref="OnEnable"/> and, before its first frame, <see cref="OnStart"/>.
/// </summary>
public abstract class Component : SceneObject
{
    private Node? _node;
    private CancellationTokenSource? _destruction;
    private bool _isCreated;

    public Node Node => _node ?? throw new InvalidOperationException($"The {GetType().Name} is on no node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateRunning();
        }
    } = true;

    /// <summary>Created, enabled and on a node that is active in the world.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Cancelled when this component is destroyed.</summary>
    public CancellationToken Destruction =>
        IsDestroyed ? new CancellationToken(true) : (_destruction ??= new CancellationTokenSource()).Token;

    internal bool HasStarted { get; private set; }

    internal bool IsWaitingToStart { get; set; }

    internal void AttachTo(Node node) => _node = _node is null
        ? node
        : throw new InvalidOperationException($"The {GetType().Name} is already on '{_node.Name}'.");

    internal void Refresh()
    {
        if (!_isCreated && !IsDestroyed && Node.IsActiveInWorld)
        {
            _isCreated = true;
            (this as ISoleInstance)?.Register();
            World.Current.Enlist(this);
            Log.Guard(this, static c => c.OnCreate());
        }

        UpdateRunning();
    }

    internal void Start()
    {
        HasStarted = true;
        Log.Guard(this, static c => c.OnStart());
    }

    internal void Pause(bool isPaused) => Log.Guard((Self: this, isPaused), static x => x.Self.OnPause(x.isPaused));

    internal void Quit() => Log.Guard(this, static c => c.OnQuit());

    internal void Finish()
    {
        SetRunning(false);
        IsDestroyed = true;
        if (_isCreated)
        {
            Log.Guard(this, static c => c.OnDestroy());
        }

        Log.Guard(_destruction, static source => source?.Cancel());
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnPause(bool isPaused)
    {
    }

    /// <summary>The game is closing. Every component hears this before any is destroyed.</summary>
    protected virtual void OnQuit()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Makes one call after a delay, unless this component is destroyed first.</summary>
    protected void CallAfter(float seconds, Action call) => World.Current.Timers.Add(this, seconds, null, call);

    /// <summary>Makes a call at an interval until this component is destroyed.</summary>
    protected void CallEvery(float seconds, float firstAfter, Action call) =>
        World.Current.Timers.Add(this, firstAfter, seconds, call);

    private void UpdateRunning() => SetRunning(_isCreated && !IsDestroyed && Enabled && Node.IsActiveInWorld);

    private void SetRunning(bool isRunning)
    {
        if (isRunning == IsRunning)
        {
            return;
        }

        IsRunning = isRunning;
        if (isRunning)
        {
            World.Current.QueueStart(this);
            Log.Guard(this, static c => c.OnEnable());
        }
        else
        {
            Log.Guard(this, static c => c.OnDisable());
        }
    }
}
