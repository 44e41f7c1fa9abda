namespace Plovandra.Engine;

public sealed partial class World
{
    private readonly Dictionary<string, Action<Node>> _sceneBuilders = [];
    private string? _nextScene;

    /// <summary>The root of the loaded scene, named after it.</summary>
    public Node Scene { get; private set; }

    /// <summary>
    /// Raised just before the loaded scene is destroyed by a scene change, while all of it still lives.
    /// </summary>
    public event Action? SceneEnding;

    /// <summary>Names a scene. Its builder fills a loose root, and then all of it comes to life together.</summary>
    public void AddScene(string name, Action<Node> build) => _sceneBuilders.Add(name, build);

    /// <summary>Changes scene at the end of this frame.</summary>
    public void LoadScene(string name) => _nextScene = _sceneBuilders.ContainsKey(name)
        ? name
        : throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));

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
        Scene = new Node(name);
        Log.Guard(Scene, _sceneBuilders[name]);
        Root.Add(Scene);

        // Started at once, so that the first picture of a scene is never one that has not been set up.
        StartNewComponents();
    }
}
