using System.Runtime;

namespace Plovandra.Engine;

public sealed partial class World
{
    private readonly Dictionary<string, Action<Node>> _sceneBuilders = [];
    private string? _nextScene;
    private (string Name, Task<Node> Root)? _prepared;

    /// <summary>The root of the loaded scene, named after it.</summary>
    public Node Scene { get; private set; }

    /// <summary>
    /// Raised just before the loaded scene is destroyed by a scene change, while all of it still lives.
    /// </summary>
    public event Action? SceneEnding;

    /// <summary>Names a scene. Its builder fills a loose root, and then all of it comes to life together.</summary>
    public void AddScene(string name, Action<Node> build) => _sceneBuilders.Add(name, build);

    /// <summary>Changes scene at the end of this frame.</summary>
    public void LoadScene(string name) => _nextScene = Known(name);

    /// <summary>The window's size to lay a scene out for, on this thread.</summary>
    internal static Int2 WindowSizeNow => _preparingFor?.WindowSize ?? Current.WindowSize;

    /// <summary>The share of the window that nothing of the device covers, on this thread.</summary>
    internal static Rect SafeShareNow => _preparingFor?.SafeShare ?? Current.Host.SafeArea;

    /// <summary>
    /// Starts building a scene on a spare core, for the next scene change to bring to life if it loads that scene. The
    /// builder may then read the screen as it is now, and reach nothing else of the world's: not the log, nor what the
    /// run keeps in statics, which may change before the scene comes. If it tries, the change logs it and builds the
    /// scene itself.
    /// </summary>
    public void PrepareScene(string name)
    {
        var build = _sceneBuilders[Known(name)];
        var screen = (WindowSizeNow, SafeShareNow);
        _prepared = (name, Task.Run(() =>
        {
            var root = new Node(name);
            _preparingFor = screen;
            try
            {
                build(root);
            }
            finally
            {
                _preparingFor = null;
            }

            return root;
        }));
    }

    public Task LoadSceneAsync(string name)
    {
        LoadScene(name);
        return Wait.Until(() => _nextScene is null);
    }

    private void ChangeSceneIfAsked()
    {
        if (_nextScene is not { } name)
        {
            return;
        }

        _nextScene = null;
        foreach (var listener in Delegate.EnumerateInvocationList(SceneEnding))
        {
            Log.Guard(listener);
        }

        Scene.Destroy();
        DestroyCondemned();

        // What the last scene held is garbage now, and a collection behind the frames gives its memory back. Start-up
        // holds the collector off until its first playable frame, and a collection now would end that.
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }

        Scene = Prepared(name) ?? Built(name);
        Root.Add(Scene);

        // Started at once, so that the first picture of a scene is never one that has not been set up.
        StartNewComponents();
    }

    private string Known(string name) => _sceneBuilders.ContainsKey(name)
        ? name
        : throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));

    private Node? Prepared(string name)
    {
        var prepared = _prepared;
        _prepared = null;
        if (prepared?.Name != name)
        {
            return null;
        }

        try
        {
            return prepared.Value.Root.GetAwaiter().GetResult();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return null;
        }
    }

    private Node Built(string name)
    {
        var root = new Node(name);
        Log.Guard(root, _sceneBuilders[name]);
        return root;
    }
}
