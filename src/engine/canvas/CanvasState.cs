namespace Plovandra.Engine;

/// <summary>What a node of a canvas inherits from those above it.</summary>
internal readonly record struct CanvasState(Matrix4x4? WorldToClip, float Alpha)
{
    private const float SunkScale = 0.94f;
    private const float SunkDrop = 4f;

    public Matrix3x2 ToScreen { get; init; }

    public bool IsGreyed { get; init; }

    public Clipping? Clip { get; init; }

    /// <summary>
    /// The sinking of a pressed button, which changes the picture but neither the layout nor the hit test.
    /// </summary>
    private Matrix3x2 Sink { get; init; } = Matrix3x2.Identity;

    /// <summary>The state at a canvas's root; null for a world canvas that no camera sees.</summary>
    public static CanvasState? Of(Canvas canvas)
    {
        if (!canvas.IsInWorld)
        {
            return new CanvasState(null, 1f);
        }

        return Camera.Main?.Lens(Screen.Aspect) is var (view, projection)
            ? new CanvasState(view * projection, 1f)
            : null;
    }

    public CanvasState Entering(Node node, bool withLooks)
    {
        var state = this with { ToScreen = Flatten(node) * Sink };
        for (var i = 0; i < node.Components.Count; i++)
        {
            state = node.Components[i] switch
            {
                Mask mask => state with { Clip = mask.ClipAt(state) },
                Group group => state with { Alpha = state.Alpha * group.Alpha },
                Control { Interactable: false } => state with { IsGreyed = true },
                Button { Sunk: > 0f } button when withLooks => state.Sunk(button),
                _ => state,
            };
        }

        return state;
    }

    /// <summary>The flat transform from a node's x and y to screen pixels.</summary>
    public Matrix3x2 Flatten(Node node)
    {
        ref readonly var m = ref node.WorldMatrix;
        if (WorldToClip is not { } toClip)
        {
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }

        // Measured over a good stretch, since one unit of a world canvas is too small to project precisely.
        const float Stretch = 50f;
        var origin = Camera.Project(m.Translation, toClip);
        var x = (Camera.Project(node.ToWorld(Vector3.UnitX * Stretch), toClip) - origin) / Stretch;
        var y = (Camera.Project(node.ToWorld(Vector3.UnitY * Stretch), toClip) - origin) / Stretch;
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }

    public Quad Quad(Sprite? sprite, Rect area, Color tint) =>
        new(sprite, area, ToScreen, tint with { A = tint.A * Alpha }, IsGreyed, Clip);

    private CanvasState Sunk(Button button)
    {
        var sink = Matrix3x2.CreateScale(float.Lerp(1f, SunkScale, button.Sunk), ToScreen.Translation)
            * Matrix3x2.CreateTranslation(0f, -SunkDrop * button.Sunk);
        return this with { Sink = Sink * sink, ToScreen = ToScreen * sink };
    }
}
