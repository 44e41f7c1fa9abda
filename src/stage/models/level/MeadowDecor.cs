namespace Plovandra.Stage;

/// <summary>The small things of which each level shows a different few.</summary>
public static class MeadowDecor
{
    public static IReadOnlyList<Func<Node>> Templates { get; } =
    [
        Still("Berry bush", pen => pen.Bush(berries: Hues.Berry)),
        Still("Boulder", pen => pen.Boulder(4)),
    ];

    private static Func<Node> Still(string name, Action<MeshBuilder> draw)
    {
        var mesh = new Lazy<Mesh>(() => MeshBuilder.Build(draw));
        return () => new Node(name).Attach(new MeshView(mesh.Value)).Node;
    }
}
