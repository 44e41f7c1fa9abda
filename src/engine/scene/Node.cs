namespace Plovandra.Engine;

/// <summary>
/// A place in the scene tree that carries components. Nodes are built loose, which is all a template does, and come to
/// life when they are added to a node of the running world.
/// </summary>
public partial class Node(string name = "") : SceneObject
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public Layer Layer { get; set; } = Layer.Default;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.OnChildrenChanged();
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>Part of the running world, and active together with all its ancestors.</summary>
    public bool IsActiveInWorld { get; private set; }

    /// <summary>The place among the parent's children; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent._children.Remove(this);
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.OnChildrenChanged();
            }
        }
    }

    internal bool IsWorldRoot { init => IsActiveInWorld = value; }

    /// <summary>Puts a component on this node.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Makes a node the last child, keeping its local placement.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Makes the node of a component the last child: <c>container.Spawn(template())</c>.</summary>
    public T Spawn<T>(T component)
        where T : Component
    {
        Add(component.Node);
        return component;
    }

    public void SetParent(Node parent, bool keepWorldPlacement = true)
    {
        if (IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        OnParentChanged();
        parent.OnChildrenChanged();
        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            WorldScale = scale;
        }

        RefreshActivity();
        if (parent.IsDestroyed)
        {
            DestroyNow();
        }
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>
    /// This node and everything under it, parents first. Inactive branches are left out unless asked for.
    /// </summary>
    public List<Node> Descendants(bool includeInactive = false)
    {
        List<Node> found = [];
        Collect(this);
        return found;

        void Collect(Node node)
        {
            found.Add(node);
            foreach (var child in node._children)
            {
                if (includeInactive || child.Active)
                {
                    Collect(child);
                }
            }
        }
    }

    /// <summary>The components of a type on <see cref="Descendants"/>.</summary>
    public IEnumerable<T> Find<T>(bool includeInactive = false) =>
        Descendants(includeInactive).SelectMany(node => node._components).OfType<T>();

    public void SetLayerOfAll(Layer layer) => Descendants(includeInactive: true).ForEach(node => node.Layer = layer);

    /// <summary>Keeps this node, with all under it, when the scene changes.</summary>
    public void Persist() => SetParent(World.Current.Persistent);

    /// <summary>
    /// Destroys this node and all under it at the end of the frame, or of the frame in which the delay ends.
    /// </summary>
    public void Destroy(float afterSeconds = 0f)
    {
        if (afterSeconds > 0f)
        {
            World.Current.Timers.Add(this, afterSeconds, null, () => Destroy());
        }
        else
        {
            World.Current.Condemn(this);
        }
    }

    public void DestroyChildren() => _children.ForEach(child => child.Destroy());

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        var branch = Descendants(includeInactive: true);
        Detach();
        foreach (var node in branch)
        {
            node.IsDestroyed = true;
            node.IsActiveInWorld = false;
        }

        foreach (var node in branch)
        {
            for (var i = 0; i < node._components.Count; i++)
            {
                node._components[i].Finish();
            }
        }
    }

    private protected virtual void OnParentChanged() => Invalidate();

    private protected virtual void OnChildrenChanged()
    {
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void RefreshActivity()
    {
        if (IsDestroyed || IsActiveInWorld == (Active && Parent is { IsActiveInWorld: true }))
        {
            return;
        }

        // The whole branch changes state before any component hears of it, since a creation call may reshape the tree.
        var branch = Descendants();
        var isActive = !IsActiveInWorld;
        foreach (var node in branch)
        {
            node.IsActiveInWorld = isActive;
        }

        foreach (var node in branch)
        {
            for (var i = 0; i < node._components.Count; i++)
            {
                node._components[i].Refresh();
            }
        }
    }
}
