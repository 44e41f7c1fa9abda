/*
 * Lifts every mesh found under the given nodes or cells to the highlighted layer, and puts each
 * back on its recorded layer when the highlights are cleared.
 */
namespace Plovandra.Game;

/// <summary>Moves meshes to the highlighted layer and remembers where each came from.</summary>
public sealed class TutorialHighlightHelper
{
    private readonly Dictionary<Node, Layer> _highlitedLayers = [];

    public void HighlightObjectsInCells(IEnumerable<Int3> cells)
    {
        var field = DragManager.GetCurrentFieldManager();
        HighlightObjects(cells.Select(cell => field.GetCellInCoord(cell)?.Node));
    }

    public void HighlightObjects(IEnumerable<Node?> objects)
    {
        foreach (var mesh in objects.SelectMany(node => node.IfAlive()?.Find<MeshView>() ?? []))
        {
            // Only the first call records a layer. Recording again would store Highlighted as the
            // mesh's own layer, and clearing would then leave it lifted.
            if (_highlitedLayers.TryAdd(mesh.Node, mesh.Node.Layer))
            {
                mesh.Node.Layer = Layers.Highlighted;
            }
        }
    }

    public void ClearHighlights()
    {
        foreach (var (node, layer) in _highlitedLayers)
        {
            node.Layer = layer;
        }

        _highlitedLayers.Clear();
    }
}
