namespace Plovandra.Stage;

/// <summary>Marks the cell that it is put on. Its look is no child of it, and so can outlast it.</summary>
public sealed class CellMarker(CloudCover cover, Func<Node> look) : Component
{
    private CellCloud? _cloud;
    private Node? _shown;

    protected override void OnStart()
    {
        _cloud = cover.At((Maths.Round(Node.Position.X), Maths.Round(Node.Position.Z)));
        _cloud?.Mark(true);
        if (_cloud is null)
        {
            _shown = cover.Node.Add(new Node("Marked cell") { Position = Node.Position });
            _shown.Add(look().PoppingIn());
        }
    }

    protected override void OnDestroy()
    {
        _cloud?.Mark(false);
        if (_shown is { IsDestroyed: false } shown)
        {
            shown.Playing(Motions.PopOut(shown)).Destroy(Motions.PopOutSeconds);
        }
    }
}
