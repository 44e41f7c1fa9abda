namespace Plovandra.Engine;

/// <summary>
/// The root of a tree of boxes that is drawn over the cameras' picture, parents before children. On a screen canvas
/// world positions are screen pixels; a world canvas stands in the scene and is seen through the main camera.
/// </summary>
public sealed class Canvas : Widget
{
    private Canvas()
    {
    }

    /// <summary>The running canvases, from the back to the front.</summary>
    public static IReadOnlyList<Canvas> All => World.Current.Canvases;

    public bool IsInWorld { get; private init; }

    /// <summary>Higher orders are drawn later and get the pointer first.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                OnDisable();
                OnEnable();
            }
        }
    }

    private bool FillsScreen { get; init; }

    public static Canvas OnScreen(string name, int sortingOrder)
    {
        var canvas = new Box(default(Place) with { Pivot = new(0.5f) }, name).Attach(new Canvas { FillsScreen = true });
        canvas.SortingOrder = sortingOrder;
        canvas.FitScreen();
        return canvas;
    }

    public static Canvas InWorld(string name, int sortingOrder) =>
        new Box(Place.Sized(0f, 0f), name).Attach(new Canvas { IsInWorld = true, SortingOrder = sortingOrder });

    /// <summary>
    /// For a box of a screen canvas that is to be drawn in an order of its own, free of the masks above it.
    /// </summary>
    public static Canvas Lifted(int sortingOrder) => new() { SortingOrder = sortingOrder };

    /// <summary>The topmost box at a screen point that stops the pointer.</summary>
    public static Box? HitTest(Vector2 point)
    {
        var canvases = World.Current.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (CanvasState.Of(canvases[i]) is { } state && HitTest(canvases[i].Node, state, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal static void DrawAll(List<Quad> quads)
    {
        foreach (var canvas in World.Current.Canvases)
        {
            if (CanvasState.Of(canvas) is { } state)
            {
                Draw(canvas.Node, state, quads);
            }
        }
    }

    internal static void Draw(Node node, in CanvasState outer, List<Quad> quads)
    {
        var state = outer.Entering(node, withLooks: true);
        if (state.Alpha <= 0f)
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IDrawnOnCanvas drawn and Component { Enabled: true })
            {
                drawn.Draw(quads, state);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active && node.Children[i].Get<Canvas>() is null)
            {
                Draw(node.Children[i], state, quads);
            }
        }
    }

    internal static Matrix3x2 ToScreen(Node node)
    {
        var root = node;
        while (root.Get<Canvas>() is null && root.Parent is { } parent)
        {
            root = parent;
        }

        var state = root.Get<Canvas>() is { } canvas ? CanvasState.Of(canvas) : null;
        return (state ?? default).Flatten(node);
    }

    internal void FitScreen()
    {
        if (FillsScreen)
        {
            Box.Place = Place.BottomLeft(Screen.Size.X / 2f, Screen.Size.Y / 2f, Screen.Size.X, Screen.Size.Y);
        }
    }

    protected override void OnEnable()
    {
        var canvases = World.Current.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);
        FitScreen();
    }

    protected override void OnDisable() => World.Current.Canvases.Remove(this);

    private static Box? HitTest(Node node, in CanvasState outer, Vector2 point)
    {
        if (!node.Active || node.Get<Group>() is { BlocksPointer: false })
        {
            return null;
        }

        var state = outer.Entering(node, withLooks: false);
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].Get<Canvas>() is null && HitTest(node.Children[i], state, point) is { } hit)
            {
                return hit;
            }
        }

        return node is Box box && StopsPointer(box) && Covers(box, state, point) ? box : null;
    }

    private static bool StopsPointer(Box box) =>
        box.Size.X > 0f && (box.BlocksPointer || box.Get<Control>() is not null);

    private static bool Covers(Box box, in CanvasState state, Vector2 point)
    {
        var clip = box.Get<Image>()?.ClipWithin(state) ?? state.Clip;
        return clip?.Shows(point) != false
            && Matrix3x2.Invert(state.ToScreen, out var toLocal)
            && box.Area.Contains(Vector2.Transform(point, toLocal));
    }
}
