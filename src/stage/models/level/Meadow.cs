namespace Plovandra.Stage;

/// <summary>The countryside around the board and the tray.</summary>
public static partial class Meadow
{
    public const float GroundY = -0.4f;

    private static readonly Material Receiving = new() { CastsShadow = false };

    /// <summary>Free places for the templates of <see cref="MeadowDecor"/>.</summary>
    public static IReadOnlyList<Vector3> Anchors { get; } =
    [
        new(2.4f, GroundY, 8.85f),
        new(7.3f, GroundY, 9f),
        new(-2.4f, GroundY, 6.4f),
        new(9.4f, GroundY, 5.6f),
        new(-2.5f, GroundY, -1.6f),
        new(9.6f, GroundY, -2.6f),
        new(-2.4f, GroundY, -4f),
        new(-8.6f, GroundY, -0.2f),
        new(12.6f, GroundY, -1.2f),
    ];

    /// <summary>Where the board and the tray stand, in x and z.</summary>
    private static Rect Clearing => new(new Vector2(-1.05f, -4.1f), new Vector2(8.05f, 8.05f));

    /// <summary>The lawn behind the display's top bar, where only grass grows, so the bar reads well.</summary>
    private static Rect Backdrop => new(new Vector2(-1.6f, 8f), new Vector2(7f, 11.6f));

    private static Mesh Ground => field ??= MeshBuilder.Build(pen => DrawGround(pen.Up(GroundY)));

    private static IReadOnlyList<Mesh> Scenery => field ??= PlanScenery().ToMeshes(GroundY);

    public static Node Create()
    {
        var meadow = new Node("Meadow");
        foreach (var chunk in Scenery)
        {
            meadow.Add(new Node("Scenery")).Attach(new MeshView(chunk));
        }

        meadow.Add(new Node("Ground")).Attach(new MeshView(Ground, Receiving));
        return meadow;
    }
}
