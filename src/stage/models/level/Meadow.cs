namespace Plovandra.Stage;

/// <summary>The countryside around the board and the tray.</summary>
public static class Meadow
{
    public const float GroundY = -0.4f;

    /// <summary>Free places for the templates of <see cref="MeadowDecor"/>.</summary>
    public static IReadOnlyList<Vector3> Anchors { get; } = [new(2f, GroundY, 9.2f), new(5f, GroundY, 9.2f)];

    private static Mesh Ground => field ??= MeshBuilder.Build(pen => pen.Up(GroundY).Patch(160f, 160f, Hues.Grass));

    public static Node Create()
    {
        var meadow = new Node("Meadow") { IsStatic = true };
        meadow.Attach(new MeshView(Ground));
        return meadow;
    }
}
