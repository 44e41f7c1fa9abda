namespace Plovandra.Stage;

/// <summary>Gives a way out to a box that the game switches off at once: its afterimage plays a short clip.</summary>
public sealed class Exit : Component
{
    private readonly Box _ghost;

    private Exit(Box box, Action<Afterimage, float> pose)
    {
        _ghost = box.Get<Canvas>() is { } canvas
            ? Canvas.OnScreen("Afterimage", canvas.SortingOrder).Box
            : new Box(Place.Fill(), "Afterimage");
        _ghost.Active = false;
        box.Parent?.Add(_ghost);
        var image = _ghost.Attach(new Afterimage(box));
        var clip = new Clip("exit", Motions.PopOutSeconds, t => pose(image, t));
        var player = _ghost.Attach(new ClipPlayer(clip) { PlaysOnEnable = clip });
        _ghost.Attach(new EveryFrame(() => _ghost.Active = player.IsPlaying));
    }

    public static void Fading(Box box) => box.Attach(new Exit(box, static (image, t) => image.Alpha = 1f - t));

    /// <summary>Once out of sight the box takes its first pose again, since things may still fly to it.</summary>
    public static void Moving(Box box, Action<float> pose) => box.Attach(new Exit(box, (image, t) =>
    {
        var isOver = t >= 1f;
        image.Alpha = isOver ? 0f : 1f;
        pose(isOver ? 0f : t);
    }));

    protected override void OnEnable() => _ghost.Active = false;

    // A box that goes together with all around it needs no exit of its own.
    protected override void OnDisable() => _ghost.Active = !Node.Active;
}
