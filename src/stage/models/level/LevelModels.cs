namespace Plovandra.Stage;

/// <summary>The furniture of the level: what pieces lie on, what marks their place and what strikes them.</summary>
public static partial class LevelModels
{
    private static readonly Paint Starlight = (Color.Hex(0xFFB01F), Color.Hex(0xFFF7B0));

    public static Material MarkerMaterial { get; } = new() { IsLit = false, IsTransparent = true, CastsShadow = false };

    public static Material StarMaterial { get; } = new() { Glow = 0.4f, CastsShadow = false };

    /// <summary>Solid and unshaded, so that it hides what lies under it and keeps its colours on any ground.</summary>
    public static Material ShadowGroundMaterial { get; } = new() { IsLit = false, CastsShadow = false };

    /// <summary>A white rounded square just above y = 0, to be tinted.</summary>
    public static Mesh MarkedCell => field ??= MeshBuilder.Build(pen =>
    {
        var fill = Color.White with { A = 0.85f };
        pen.Up(0.015f).Slab(0.94f, 0.94f, 0.16f, 3, (0f, 0f, Color.White), (0.06f, 0f, Color.White), (0.07f, 0f, fill));
    });

    /// <summary>
    /// What a piece's shadow lies on: white in an ink line, wider than a cell. The white stands a little higher, so the
    /// squares of one shadow run together and hide each other's line, which is seen only around the whole shape.
    /// </summary>
    public static Mesh ShadowGround => field ??= MeshBuilder.Build(pen =>
    {
        const float side = 1.22f;
        const float line = 0.07f;
        pen.Slab(side, side, 0.22f, 3, (0f, 0f, Palette.Ink), (line, 0f, Palette.Ink));
        pen.Up(0.006f).Slab(side - (2f * line), side - (2f * line), 0.18f, 3, (0f, 0f, Color.White));
    });

    /// <summary>A white line around a cell that glows inwards, to be tinted.</summary>
    public static Mesh CellOutline => field ??= MeshBuilder.Build(pen =>
    {
        Ring[] line = [(0f, 0f, Color.White), (0.08f, 0f, Color.White)];
        Ring[] glow = [(0.085f, 0f, Color.White with { A = 0.4f }), (0.2f, 0f, Color.White with { A = 0f })];
        pen.Up(0.02f).Frame(1f, 1f, 0.2f, 3, [.. line, .. glow]);
    });

    /// <summary>Held at its origin, with the handle along y and a head at y = 1.1 that strikes along x.</summary>
    public static Mesh Hammer => field ??= MeshBuilder.BuildClosed(pen =>
    {
        pen.Smooth.Cylinder(0.07f, 1.4f, (Hues.Timber, Hues.TimberLight), 8);
        pen.Smooth.Cylinder(0.09f, 0.42f, Paint.Shaded(Hues.Berry), 8);
        pen.Smooth.Ball(0.12f, Hues.Gold, 8);
        var head = pen.Up(1.1f).Turned(0f, 0f, 90f);
        head.Up(-0.12f).Box(0.5f, 0.24f, 0.5f, Hues.Gold);
        foreach (var face in new[] { head, head.Turned(180f, 0f, 0f) })
        {
            face.Box(0.42f, 0.3f, 0.42f, Paint.Shaded(Hues.Steel, 0.45f));
            face.Up(0.26f).Box(0.54f, 0.22f, 0.54f, Paint.Shaded(Hues.Steel, 0.15f), 0.07f);
        }
    });

    /// <summary>A plump star, one unit across, that faces along z.</summary>
    public static Mesh Star => field ??= MeshBuilder.BuildClosed(pen => pen.Turned(-90f, 0f, 0f).Lathe(
        Outlines.Star(5, 0.5f, 0.26f),
        (0f, -0.18f, Starlight.Top),
        (1f, 0f, Starlight.Foot),
        (0f, 0.18f, Starlight.Top)));

    /// <summary>A streak that thins and fades along one unit of y.</summary>
    public static Mesh StarTail => field ??= MeshBuilder.BuildClosed(pen => pen.Lathe(
        Outlines.Circle(6, 0.36f),
        (0f, 0f, Color.White),
        (0.9f, 0.06f, Color.White),
        (0.6f, 0.4f, Hues.Rose.Faded(0.8f)),
        (0f, 1f, Hues.Lilac.Faded(0.2f))));

    /// <summary>The light that the level's colours were chosen under: warm, over the player's left shoulder.</summary>
    public static Node Sun()
    {
        var sun = new Node("Sun") { LocalEuler = new Vector3(52f, 40f, 0f) };
        sun.Attach(new Light
        {
            Color = Color.Hex(0xFFF0D4),
            Intensity = 1f,
            SkyColor = new Color(0.54f, 0.6f, 0.74f),
            GroundColor = new Color(0.4f, 0.36f, 0.36f),
            ShadowBounds = Bounds.Between(new Vector3(-14f, -0.5f, -8f), new Vector3(21f, 3.5f, 17f)),
        });
        return sun;
    }
}
