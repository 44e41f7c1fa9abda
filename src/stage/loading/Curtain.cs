namespace Plovandra.Stage;

/// <summary>
/// Melts away over each new scene: first as the title, from then on as a plain colour. The scene is already running
/// behind it, and presses pass through.
/// </summary>
public sealed class Curtain(Group group, Box cloth) : Component, IPerFrame
{
    private const float TitleHoldSeconds = 0.45f;
    private const float FadeSeconds = 0.3f;

    /// <summary>A new scene's first frames are slow, and must not use up the fade.</summary>
    private const float LongestStep = 1f / 20f;

    private float? _secondsLeft;

    public static Curtain Create(Action<Box> paintTitle)
    {
        var screen = Canvas.OnScreen("Curtain", CanvasOrder.SceneFade).Box;
        var cloth = screen.Put(Place.Fill(), "Cloth");
        paintTitle(cloth);
        return screen.Attach(new Curtain(screen.Attach(new Group { BlocksPointer = false }), cloth));
    }

    public void Update()
    {
        if (_secondsLeft is not { } left)
        {
            return;
        }

        left -= Math.Min(Time.UnscaledDelta, LongestStep);
        _secondsLeft = left > 0f ? left : null;
        group.Alpha = Maths.SmoothStep(left / FadeSeconds);
        cloth.Active = left > 0f;
    }

    protected override void OnCreate()
    {
        Node.Persist();
        World.Current.SceneEnding += Drop;
    }

    private void Drop()
    {
        var isTitle = World.Current.Scene.Name == Scenes.Loading;
        _secondsLeft = FadeSeconds + (isTitle ? TitleHoldSeconds : 0f);
        group.Alpha = 1f;
        cloth.Active = true;
        if (!isTitle)
        {
            cloth.DestroyChildren();
            cloth.Put(new Image(Palette.Dusk), Place.Fill());
        }
    }
}
